namespace MergeCards.Platform.Sdks.Ads;

/// <summary>Rewarded videos, interstitials and install attribution. It calls back on the main thread.</summary>
public interface IAdsSdk
{
    /// <summary>Whether a rewarded video can be shown now. Asking costs nothing.</summary>
    bool IsRewardReady { get; }

    bool IsInterstitialReady { get; }

    AppInfo AppInfo { get; }

    void RemoveBanner();

    /// <summary>
    /// The listener is called whenever it becomes known where the install came from, which may be never.
    /// </summary>
    void SetAttributionListener(Action<AttributionInfo> listener);

    void SetRewardedListener(IRewardedListener listener);

    /// <summary>Plays a video, and tells the rewarded listener how it went.</summary>
    void ShowRewardedVideo(string placement);

    /// <summary>Shows an interstitial; nothing is reported back.</summary>
    void ShowInterstitial(string entry);
}
