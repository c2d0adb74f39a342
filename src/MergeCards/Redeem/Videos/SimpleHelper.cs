namespace MergeCards.Redeem.Videos;

/// <summary>
/// The thin layer over the ads SDK's rewarded videos: their readiness as a reactive flag, and the showing of one video
/// at a time with an action for its reward and one for its close.
/// </summary>
public static partial class SimpleHelper
{
    /// <summary>The one ad unit that the game uses, and the only one that is polled.</summary>
    public const string DefaultAdUnit = "";

    private const string Placement = "wheel";
    private const double PollSeconds = 1;

    private static readonly Dictionary<string, AVar<bool>> VideoReady = [];

    private static bool _inited;
    private static Action? _rewardAction;
    private static Action? _closeAction;

    public static void Init()
    {
        Engine.Sdks.Ads.SetRewardedListener(new SimpleRewardListener
        {
            RewardedVideoAdPlayStart = (_, _) => Log("RewardedVideoAdPlayStart"),
            RewardedVideoAdPlayFail = (_, code, message) => OnFailed(code, message),
            RewardedVideoAdPlayClosed = (_, _) => OnClosed(),
            Reward = (_, _) => OnReward(),
        });
        _inited = true;
    }

    /// <summary>Shows a video. The actions replace those of any earlier one.</summary>
    /// <param name="action">Runs at the reward, even one that comes after the close.</param>
    /// <param name="closeAction">Runs at a close or a failure that no reward came before.</param>
    public static void WatchVideo(string adId, Action? action, Action? closeAction)
    {
        (_rewardAction, _closeAction) = (action, closeAction);
        Engine.Sdks.Ads.ShowRewardedVideo(Placement);
        Log("WatchVideo " + adId);
    }

    public static AVar<bool> GetVideoReady(string key) =>
        VideoReady.TryGetValue(key, out var flag) ? flag : VideoReady[key] = new AVar<bool>(false);

    /// <summary>Reads the SDK's readiness into the flag now and, while there is no video, once a second.</summary>
    public static bool AddRequest(string adId)
    {
        var ready = Engine.Sdks.Ads.IsRewardReady;
        GetVideoReady(adId).Set(ready);
        if (!ready)
        {
            Goro.WaitUntil(() => _inited).Dynamic(Check);
        }

        return ready;
    }

    /// <summary>
    /// A task, not yet running, that asks the SDK after a second; it starts the next one if there is no video.
    /// </summary>
    public static ATask Check() => A.Sequence(A.Wait(PollSeconds), A.Action(() =>
    {
        var ready = Engine.Sdks.Ads.IsRewardReady;
        Log("Check hasRewards " + ready);
        GetVideoReady(DefaultAdUnit).Set(ready);
        if (!ready)
        {
            // Not nested in this task, which would pile up a waiting task for every second without a video.
            Goro.Exec(Check());
        }
    }));

    public static void Log(string msg) => Engine.Log.Info("Ads bridge: " + msg);

    private static void OnReward()
    {
        var action = _rewardAction;
        (_rewardAction, _closeAction) = (null, null);
        action?.Invoke();
    }

    private static void OnClosed()
    {
        Log("Reward video ad has been closed.");
        RunCloseAction();
    }

    private static void OnFailed(string code, string message)
    {
        StatEvents.Error("RewardVideoError", $"{code} {message}", "");
        Log($"Reward video ad error, {code}/{message}");
        RunCloseAction();
    }

    private static void RunCloseAction()
    {
        var action = _closeAction;
        _closeAction = null;
        action?.Invoke();
    }
}
