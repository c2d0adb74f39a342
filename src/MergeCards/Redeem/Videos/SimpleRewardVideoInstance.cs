/*
 * Requests a rewarded video for one ad unit and turns the SDK's callbacks into an answer for the
 * caller. Readiness reports move the status between New and Ready, showing the video makes it
 * Busy, and the outcome makes it Closed. The reward, the close and the watchdog meet in one
 * method, where the first to arrive decides.
 */
namespace MergeCards.Redeem.Videos;

/// <summary>A request served by the ads SDK. Its first result stands; what the SDK reports later is dropped.</summary>
public sealed class SimpleRewardVideoInstance : BasicRewardRequest
{
    private const double WatchdogSeconds = 90;
    private const double RecheckSeconds = 5;

    // Some networks report the reward only after the close.
    private const double GraceSeconds = 5;

    private ASink<bool>? _aSink;
    private ATask? _watchdog;
    private ATask? _recheck;

    public SimpleRewardVideoInstance(string adUnitId, Action? onStatusChanged)
        : base(onStatusChanged)
    {
        AdUnitId = adUnitId;
        SimpleHelper.Log("New video request");
        _aSink = SimpleHelper.GetVideoReady(adUnitId).MapAction(OnReadiness);
        SimpleHelper.AddRequest(adUnitId);
    }

    public string AdUnitId { get; }

    public override void ShowRewardedAd(Action<bool>? onComplete)
    {
        SimpleHelper.Log("ShowRewardedAd: " + Status);
        // A refused call leaves the status alone, so a second call during a video gets false
        // without disturbing the first.
        if (Status != RewardedVideoStatus.Ready)
        {
            onComplete?.Invoke(false);
            return;
        }

        ATask GiveUpAfter(double seconds) =>
            Goro.Wait(seconds).Action(() => VideoIsClosed(onComplete, rewarded: false));

        _watchdog = GiveUpAfter(WatchdogSeconds);
        // A close at 30 s answers false at 35 s; a reward at 32 s answers true, and the timer then
        // finds Closed and does nothing.
        SimpleHelper.WatchVideo(
            AdUnitId,
            action: () => VideoIsClosed(onComplete, rewarded: true),
            closeAction: () => GiveUpAfter(GraceSeconds));
        ChangeStatus(RewardedVideoStatus.Busy);
    }

    private void VideoIsClosed(Action<bool>? onComplete, bool rewarded)
    {
        if (Status == RewardedVideoStatus.Closed)
        {
            return;
        }

        RemoveWatcher();
        Goro.DiscardDeep(_watchdog);
        // Set before the callback, so that the callback already sees Closed and a late timer
        // cannot answer again.
        ChangeStatus(RewardedVideoStatus.Closed);
        onComplete?.Invoke(rewarded);
    }

    private void RemoveWatcher()
    {
        _aSink?.Destroy();
        _aSink = null;
    }

    private void OnReadiness(bool ready)
    {
        SimpleHelper.Log("Video ready: " + ready);
        switch (Status)
        {
            case RewardedVideoStatus.New when ready:
                ChangeStatus(RewardedVideoStatus.Ready);
                break;
            case RewardedVideoStatus.Ready when !ready:
                ChangeStatus(RewardedVideoStatus.New);
                break;
            case RewardedVideoStatus.Busy:
                SimpleHelper.Log("A video is playing; asking again later");
                // Each report while Busy restarts the wait, so a burst of reports leads to one
                // request.
                Goro.DiscardDeep(_recheck);
                _recheck = Goro.Wait(RecheckSeconds).Action(() => SimpleHelper.AddRequest(AdUnitId));
                break;
        }
    }
}
