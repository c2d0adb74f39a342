namespace MergeCards.App.Utilities;

/// <summary>The JSON shape of an object that holds one map.</summary>
public readonly record struct DictWrapper<T1, T2>(Dictionary<T1, T2> Value)
    where T1 : notnull;
