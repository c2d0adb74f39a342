using System.Text.Json.Nodes;
using MergeCards.Promo.Quest;

namespace MergeCards.Redeem.Videos;

/// <summary>Keeps one request for a video waiting, tells whether it is ready, and runs the watching of it.</summary>
public sealed class RewardVideoState : BaseState
{
    // What a video is watched for. The type reaches the statistics only.
    public const string VideoTypeSpinPlane = "spinPlane";
    public const string VideoTypeAny = "any";
    public const string VideoTypeDouble = "double";
    public const string VideoTypeVillageEvent = "villageEvent";

    private const string PlacementId = "yo";
    private const string Adapter = "ads";

    private readonly List<BasicRewardRequest> _requests = [];

    // A second video can start while a skipped one is still in its grace period.
    private int _videosPlaying;

    public RewardVideoState(StateEmitter emitter)
        : base(emitter, updateMethod: "none") => NoHasVideos = HasVideos.Not();

    public AVar<bool> HasVideos { get; } = new(false);

    public Prop<bool> NoHasVideos { get; }

    /// <summary>Makes the first request.</summary>
    public static void InitProviders() => Gs.Video.RequestRewardBasedVideo();

    /// <summary>Hands on a failure at once, and a success through the task engine.</summary>
    public static void CompleteRewardVideo(string type, string? extParam, Action<bool> action, bool result)
    {
        if (result)
        {
            Goro.Action(() => action(true));
        }
        else
        {
            action(false);
        }
    }

    /// <summary>Makes a new request, unless one is waiting or ready.</summary>
    public void RequestRewardBasedVideo()
    {
        // A used-up request holds on to its callback, and through that to a window or a whole board.
        _requests.RemoveAll(request => request.Status == RewardedVideoStatus.Closed);
        if (!_requests.Exists(request => request.Status is RewardedVideoStatus.New or RewardedVideoStatus.Ready))
        {
            _requests.Add(new SimpleRewardVideoInstance(SimpleHelper.DefaultAdUnit, RequestsUpdated));
        }
    }

    /// <summary>
    /// Shows a video and calls <paramref name="result"/> once: with false at once if none is ready, with false if the
    /// player did not watch it, and with true, through the task engine, after the video has been counted.
    /// </summary>
    public void TryWatchVideo(string type, Action<bool> result)
    {
        void Deliver(bool watched)
        {
            result(watched);
            RequestRewardBasedVideo();
        }

        if (ReadyRequest() is not { } request)
        {
            Deliver(false);
            return;
        }

        LocalStorage.StatVideos.Set(LocalStorage.StatVideos.Get() + 1);
        StatEvents.Global.StartVideo(PlacementId, type, Adapter);
        CountPlaying(+1);
        request.ShowRewardedAd(watched =>
        {
            CountPlaying(-1);
            if (watched)
            {
                Reward(type, () => Deliver(true));
            }
            else
            {
                Deliver(false);
            }
        });
    }

    /// <summary><see cref="TryWatchVideo"/> as a task that is already running, and ends after the result.</summary>
    public ATask ATryWatchVideo(string type, Action<bool> result, string? extParam = null)
    {
        var canContinue = false;
        return Goro.Empty()
            .Action(() => TryWatchVideo(type, watched =>
            {
                canContinue = true;
                result(watched);
            }))
            .WaitUntil(() => canContinue);
    }

    /// <summary>Shows an interstitial if there is one. Nothing waits for it.</summary>
    public void TryShowInter(string adEntry)
    {
        if (!Engine.Sdks.Ads.IsInterstitialReady)
        {
            StatEvents.Global.InterstitialNotFound(adEntry);
            return;
        }

        LocalStorage.StatInters.Set(LocalStorage.StatInters.Get() + 1);
        Engine.Sdks.Ads.ShowInterstitial(adEntry);
        StatEvents.Global.StartInterstitial(adEntry);
    }

    protected override void Update(JsonNode? config) => Engine.Log.Warning("Not implemented");

    protected override void WsUpdate(JsonNode? config, string? deepMethod)
    {
    }

    private static void Reward(string type, Action deliver)
    {
        Gs.RdmState.AdWatched();
        Goro.DebugMarker($"{nameof(RewardVideoState)}:{nameof(TryWatchVideo)}")
            .Action(deliver)
            .Action(() => NoviceQuest.Instance.Emit(NoviceQuestType.WatchVideo, 1))
            .Action(() => StatEvents.Global.WatchVideo(PlacementId, type, success: true));
    }

    private BasicRewardRequest? ReadyRequest() =>
        _requests.Find(request => request.Status == RewardedVideoStatus.Ready);

    private void RequestsUpdated() => HasVideos.Set(ReadyRequest() is not null);

    /// <summary>While a video plays, the game is silent and the screen stays awake.</summary>
    private void CountPlaying(int change)
    {
        _videosPlaying += change;
        Audio.SetMuted(_videosPlaying > 0);
        Engine.Screen.KeepAwake = _videosPlaying > 0;
    }
}
