namespace MergeCards.LocalSdks.Statistics;

/// <summary>What kind of call a journal entry records.</summary>
public enum JournalChannel
{
    /// <summary>An event of the usage statistics.</summary>
    Usage,

    /// <summary>An error report of the usage statistics.</summary>
    Error,

    /// <summary>A change to what either service knows of the player, revenue included.</summary>
    Profile,

    /// <summary>An event of the analytics service.</summary>
    Analytics,

    /// <summary>A line of the crash log, with the crash keys of that moment.</summary>
    Crash,
}
