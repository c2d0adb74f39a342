namespace MergeCards.Redeem.Videos;

/// <summary>A request for one rewarded video, which tells its owner of every change of its status.</summary>
public abstract class BasicRewardRequest(Action? onStatusChanged)
{
    public RewardedVideoStatus Status { get; private set; }

    /// <param name="onComplete">Called once, with whether the video was watched to its reward.</param>
    public abstract void ShowRewardedAd(Action<bool>? onComplete);

    /// <summary>Does nothing once the request is closed.</summary>
    protected void ChangeStatus(RewardedVideoStatus status)
    {
        if (Status != RewardedVideoStatus.Closed)
        {
            Status = status;
            onStatusChanged?.Invoke();
        }
    }
}
