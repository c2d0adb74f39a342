namespace MergeCards.Redeem.Videos;

/// <summary>Where a request for a video stands.</summary>
public enum RewardedVideoStatus
{
    /// <summary>Waiting for the ads SDK to have a video.</summary>
    New = 0,

    Ready = 1,

    /// <summary>The video is being shown.</summary>
    Busy = 2,

    /// <summary>Used up, for good.</summary>
    Closed = 3,
}
