namespace MergeCards.Redeem.Gifts;

/// <summary>The stage of a gift. The save file holds these names.</summary>
public enum ItemState
{
    /// <summary>The request is with the service.</summary>
    WAIT = 0,

    /// <summary>Not requested.</summary>
    COLLECT_CASH = 1,

    /// <summary>A few videos are to be watched within a day.</summary>
    WATCH_AD = 2,

    /// <summary>Many more videos are to be watched within three days.</summary>
    WATCH_AD_COMPLETE = 3,

    /// <summary>Won, for good.</summary>
    CONGRATULATIONS = 4,
}
