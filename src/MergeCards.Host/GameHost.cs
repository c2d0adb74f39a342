/*
 * Builds the services of the platform from the given options and hands them to the game as an
 * IHost. The constructor creates them in order of need, since each takes the finished ones it
 * works with: clock, log and scheduler first, then storage and network, then text, stage, modals
 * and input, and last the painter, ad panels, SDKs and warm-up. FrameDriver then drives the same
 * clock, scheduler, pointer and warm-up each frame.
 */
using System.Reflection;
using MergeCards.Host.Ads;
using MergeCards.Host.Background;
using MergeCards.Host.Frames;
using MergeCards.Host.Input;
using MergeCards.Host.Painting;
using MergeCards.Host.Storage;
using MergeCards.Platform;
using MergeCards.Platform.Graphics;
using MergeCards.Platform.Input;
using MergeCards.Platform.Network;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sound;
using MergeCards.Platform.Storage;

namespace MergeCards.Host;

/// <summary>The platform, put together: what the desktop window and the headless host have in common.</summary>
public sealed class GameHost : IHost, IDisposable
{
    /// <summary>
    /// Kept under its own type because Dispose needs it; the game sees it as IAssets.
    /// </summary>
    private readonly AssetFolder _assets;

    public GameHost(HostOptions options)
    {
        Application = options.Application;
        Screen = options.Screen;
        Speaker = options.Speaker;
        Files = options.Files;
        Random = options.Random;
        Clock = new FrameClock(options.Time);
        // Needs the clock, which stamps each entry, and comes before the scheduler and pointer
        // router, which are given the log.
        Log = new HostLog(Files, Path.Combine(Application.PersistentDataPath, HostLog.FileName), Clock);
        Scheduler = new Scheduler(Clock, Log);
        Preferences = new PreferencesFile(
            Files, Path.Combine(Application.PersistentDataPath, PreferencesFile.FileName), Log);
        _assets = new AssetFolder(options.Assets, Files, Scheduler);
        Http = options.CreateHttp(Scheduler);
        Device = new AnonymousDevice(Files, Application.PersistentDataPath, Scheduler);

        Typesetter = new Typesetter(options.Assets.Font);
        Stage = new Stage(Typesetter);
        Modals = new ModalLayer(Screen);
        Keyboard = new TextEntryKeyboard(Modals, Typesetter, Clock);
        Pointer = new PointerRouter(Stage, Modals, Log);
        Painter = new Painter(Stage, Screen, Modals, Typesetter);
        AdPanels = new AdPanels(Modals, Typesetter, options.Assets, Clock, Scheduler);
        // The factory gets this host while it is still being built: all but Sdks and WarmUp are
        // set by now, so it may use the ad panels, but must not read those two.
        Sdks = options.CreateSdks(this);
        WarmUp = new WarmUp(Painter, HostCode(Sdks), options.WarmsUp);
    }

    public IApplication Application { get; }

    public FrameClock Clock { get; }

    public IRandom Random { get; }

    public Scheduler Scheduler { get; }

    public ILog Log { get; }

    public IScreen Screen { get; }

    public Stage Stage { get; }

    public TextEntryKeyboard Keyboard { get; }

    public ISpeaker Speaker { get; }

    public IAssets Assets => _assets;

    public IFiles Files { get; }

    public IPreferences Preferences { get; }

    public IHttp Http { get; }

    public IDevice Device { get; }

    public ISdks Sdks { get; }

    public Typesetter Typesetter { get; }

    public ModalLayer Modals { get; }

    public AdPanels AdPanels { get; }

    public PointerRouter Pointer { get; }

    public Painter Painter { get; }

    public WarmUp WarmUp { get; }

    /// <summary>
    /// The game gets the interfaces, while host code uses the concrete types, whose internal
    /// members, such as BeginFrame and RunDue, move a frame along.
    /// </summary>
    IClock IHost.Clock => Clock;

    IScheduler IHost.Scheduler => Scheduler;

    IPointer IHost.Pointer => Pointer;

    IKeyboard IHost.Keyboard => Keyboard;

    IWarmUp IHost.WarmUp => WarmUp;

    /// <summary>
    /// Goes by the run-time type of each SDK object, so the assemblies that implement them are
    /// compiled ahead too. Distinct drops repeats when several share one. The query runs only when
    /// an enabled warm-up begins.
    /// </summary>
    private static IEnumerable<Assembly> HostCode(ISdks sdks) =>
        new object[] { sdks.UsageStats, sdks.PushAnalytics, sdks.Review, sdks.Ads, sdks.CashOut }
            .Select(sdk => sdk.GetType().Assembly)
            .Prepend(typeof(GameHost).Assembly)
            .Prepend(typeof(IHost).Assembly)
            .Distinct();

    public void Dispose()
    {
        (Http as IDisposable)?.Dispose();
        // The painter goes before the typesetter that it was built with.
        Painter.Dispose();
        Typesetter.Dispose();
        _assets.Dispose();
    }
}
