namespace MergeCards.Services.Network.Records;

/// <summary>Values of the server's model that any screen may follow.</summary>
public static class MainWatcher
{
    /// <summary>The counts of merged cells; null until they are known.</summary>
    public static AVar<Dictionary<int, int>?> MergeCellsCount { get; } = new(null);
}
