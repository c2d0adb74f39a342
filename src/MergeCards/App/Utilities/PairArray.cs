namespace MergeCards.App.Utilities;

/// <summary>The JSON shape of two arrays side by side.</summary>
public readonly record struct PairArray<T1, T2>(T1[] First, T2[] Second);
