/*
 * Plays rewarded videos and interstitials on the host's panels and reports to one listener as an
 * ad network would. A rewarded video makes IsRewardReady false, posts the start and hands EndVideo
 * to the panel as its ending. EndVideo reports the outcome and makes the next video ready after a
 * short wait. Interstitials are always ready and report nothing.
 */
using MergeCards.Platform;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Ads;

namespace MergeCards.LocalSdks;

/// <summary>
/// Ads without a network: the host's own panels are shown in their place, and there is never a banner.
/// </summary>
public sealed class LocalAds(IHost host, IAdPanels panels) : IAdsSdk
{
    public const double VideoSeconds = 5;
    public const double InterstitialSeconds = 3;

    private const double AttributionSeconds = 0.1;
    private const double ReloadSeconds = 0.5;
    private const string Network = "local";
    private const string UnitId = "rewarded";

    private IRewardedListener? _listener;

    public bool IsRewardReady { get; private set; } = true;

    public bool IsInterstitialReady => true;

    public AppInfo AppInfo =>
        new("Merge Cards", "merge-cards", host.Application.Version, DeviceId: "", AdvertisingId: "");

    public void RemoveBanner()
    {
    }

    public void SetAttributionListener(Action<AttributionInfo> listener) =>
        host.Scheduler.After(AttributionSeconds, () => listener(new AttributionInfo(Network)));

    public void SetRewardedListener(IRewardedListener listener) => _listener = listener;

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardReady)
        {
            // Posted, so the listener is not called from inside the caller's own call; it is
            // looked up when the post runs.
            host.Scheduler.Post(() => _listener?.OnPlayFail(UnitId, "not-ready", "No video has been loaded."));
            return;
        }

        // Cleared before the panel opens, so a second request during the video is answered with a
        // failure.
        IsRewardReady = false;
        var info = new AdInfo(Network, placement, AdSourceId: "panel");
        host.Scheduler.Post(() => _listener?.OnPlayStart(UnitId, info));
        panels.ShowVideo(VideoSeconds, watched => EndVideo(info, watched));
    }

    public void ShowInterstitial(string entry) => panels.ShowInterstitial(InterstitialSeconds);

    private void EndVideo(AdInfo info, bool watched)
    {
        host.Scheduler.After(ReloadSeconds, () => IsRewardReady = true);
        if (watched)
        {
            // The reward comes before the close, so a listener can settle it on closing. A video
            // that was not watched brings the close alone.
            _listener?.OnReward(UnitId, info);
        }

        _listener?.OnClosed(UnitId, info);
    }
}
