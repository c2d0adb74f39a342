namespace MergeCards.App.Utilities;

/// <summary>Two values. The member names are those of the JSON files that hold pairs.</summary>
public readonly record struct Pair<T1, T2>(T1 First, T2 Second);
