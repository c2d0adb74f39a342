namespace MergeCards.Services.Diagnostics;

/// <summary>The values that <see cref="DebugSettings"/> tunes. They are stored under these names.</summary>
public enum DbgStat
{
    FallSpeed,
    PauseBeforeMerge,
    Rows,
    Columns,
    SwapDuration,
}
