using MergeCards.App.Startup;
using MergeCards.Game.Scenes;
using MergeCards.Platform;
using MergeCards.Promo.Calendar;
using MergeCards.Redeem.Videos;
using MergeCards.UI.Widgets;

namespace MergeCards.App;

/// <summary>
/// The root object, through which the host drives the game. Only the first one that is created acts; a second one
/// ignores its callbacks.
/// </summary>
public sealed class GameScene : IGame
{
    private const int FramesPerSecond = 60;

    private bool _redundant;

    public GameScene(IHost host) => Engine.Attach(host);

    /// <summary>Raised with true when the application is paused, and with false when it resumes.</summary>
    public event Action<bool>? OnPause;

    public static GameScene? Instance { get; private set; }

    public void OnCreated()
    {
        if (Instance is not null)
        {
            _redundant = Instance != this;
            return;
        }

        Instance = this;
        DeepLink.AwakeDeepLink();
        DeepLink.AwakeLogReceived();
        new TextManager(new FontStorage()).OnCreated();
        new AudioManager(new AudioStorage()).OnCreated();
    }

    public void Boot()
    {
        if (_redundant)
        {
            return;
        }

        if (LocalStorage.Registered)
        {
            LocalStorage.SessionId++;
        }

        Engine.Application.TargetFrameRate = FramesPerSecond;
        UsageStatsStarter.Init();
        PushAnalyticsStarter.Init();
        Ticker.InitTicker();
        Preloader.FirstLoad(OnGuiReady);
    }

    /// <summary>In this order, so that what a tick handler changes is on screen in the same frame.</summary>
    public void FrameUpdate()
    {
        if (_redundant)
        {
            return;
        }

        FPSCounter.Tick();
        Ticker.SceneTick();
        BaseProp.Tick();
        UiRoot.Update();
    }

    public void PauseChanged(bool pauseStatus)
    {
        DLog.Log($"Paused: {pauseStatus}");
        OnPause?.Invoke(pauseStatus);
    }

    public void Settle() => BaseProp.Tick();

    public void Teardown()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>The end of start-up: starts what needed the loaded state, and opens the first screen.</summary>
    private static void OnGuiReady()
    {
        AniSpinner.Stop();
        Audio.Init();
        Vibration.Init();
        DailyCalendarPopup.Init();
        RewardVideoState.InitProviders();
        GuiBasicScene.OpenScene(new StartScreen());
    }
}
