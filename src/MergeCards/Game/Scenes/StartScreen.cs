using System.Globalization;
using MergeCards.App.Startup;
using MergeCards.UI.Widgets.Smoothing;

namespace MergeCards.Game.Scenes;

/// <summary>
/// The first scene. It leads to the main scene as soon as the state is loaded and the cash service is ready, or when
/// it has waited long enough: the game can be played without that service.
/// </summary>
public sealed class StartScreen : GuiBasicScene
{
    private const int PatienceSeconds = 5;
    private const double ClimbSeconds = 1;

    private readonly AVar<double> _progress = new(0);
    private readonly AVar<double> _progressSmooth = new(0);
    private readonly SmootherD _progressSmoother;

    private IObj? _content;
    private bool _stateLoaded;
    private bool _timeout;

    public StartScreen() => _progressSmoother = new SmootherD(_progress, _progressSmooth, ClimbSeconds);

    protected override GuiRenderType RenderType(GuiBasicScene? scene) => GuiRenderType.None;

    protected override ATask Activate() => A.Action(() => Root().Add(_content = Content()));

    protected override ATask ShowCommonGui() => A.Empty();

    protected override ATask ShowGuiElements() => A.Empty();

    // Not waited for: the next scene cannot open before this one's opening has ended.
    protected override ATask FinalizeOpening() => A.Action(() => Goro.WaitFrame(1)
        .Action(StartLoading)
        .WaitUntil(() => (_stateLoaded && Gs.RdmState.RdmInited.Get()) || _timeout)
        .Log("State loaded")
        .Action(() => OpenScene(Gs.Global.MainScene)));

    protected override ATask HideCommonGui() => A.Empty();

    protected override ATask HideGuiElements() => A.Empty();

    protected override ATask Destroy() => A.Action(() =>
    {
        _content?.Destroy();
        _progressSmoother.Destroy();
    });

    private static L Percentage(double share) => L.Fixed(share.ToString("0.##%", CultureInfo.InvariantCulture));

    /// <summary>Fills the screen's height, insets included; a tall screen crops its sides.</summary>
    private static IObj Splash() =>
        X.VDivFixed(y: (Ui.PadB - Ui.PadT) / 2).Scaled(Ui.ScreenHeight / Ui.DesignHeight)[
            X.Img(RK.UiPreloaderA),
            X.Img(RK.UiPreloaderB)];

    private static IObj AboveBottom(double y, int z = 1) => X.DivFixed(anchor: Anchor.Bottom, y: y, z: z);

    private IObj Content() => X.Div(U.Parent, U.Parent)[
        Splash(),
        AboveBottom(10, z: 5)[Txt.GoldR(14, L.Fixed(Engine.Application.Version))],
        AboveBottom(120, z: 5)[Txt.WhiteS(20, _progressSmooth.Map(Percentage))],
        AboveBottom(44, z: 5)[Txt.WhiteS(20, L.OfKey("T_LOADING"))]];

    private void StartLoading()
    {
        // This screen stays up for a while, which leaves the host the time to get ready what the first windows and
        // effects would otherwise decode and compile in their frames.
        Engine.WarmUp.Begin(typeof(StartScreen).Assembly, AssetManager.LocalSprites());

        var timer = Ticker.CreateCountdown(PatienceSeconds);
        timer.MapAction(secondsLeft => _timeout |= secondsLeft == 0);
        _content?.PropToDestroy(timer);

        DLog.Log("Start state loading");
        Preloader.StateLoad(() => _stateLoaded = true, _progress);

        // The load reports no progress, so the figure climbs to just short of the end and stays there.
        _progress.Set((float)Engine.Random.Range(0.95, 0.99));
    }
}
