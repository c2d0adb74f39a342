namespace MergeCards.App.Utilities;

/// <summary>The JSON shape of one entry of an index: a key and what is filed under it.</summary>
public readonly record struct IndexArray<T1, T2>(T1 Key, T2[] Values);
