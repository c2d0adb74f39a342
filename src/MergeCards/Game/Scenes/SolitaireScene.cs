using MergeCards.Game.Board;
using MergeCards.Game.Cards;
using MergeCards.Game.Windows;
using MergeCards.Promo.Icons;
using MergeCards.Redeem.Shop;

namespace MergeCards.Game.Scenes;

/// <summary>
/// The main scene: the board, and over it the menu, the balances, the promotions and the game's controls. Every opening
/// has its own scene and its own game.
/// </summary>
public sealed class SolitaireScene : GuiBasicScene
{
    private IObj? _gameLayer;
    private IObj? _gui;

    // Both are made at first use, since a scene that meets a running switch is dropped without being told.
    private Danger Danger => field ??= new Danger(x: 0, y: 145);

    private SolitaireGame Game => field ??= new SolitaireGame(Danger);

    /// <summary>A slim balance button, shown while the cash service is ready.</summary>
    public static IObj CashIcon(Prop<string> prop, string icon, Action action, Anchor anchor, double x, string tag)
    {
        Prop<L> amount = prop.Map(text => L.Fixed("$" + text));
        IObj root = X.DivFixed(127, 20, x, y: 18, anchor: anchor, show: Gs.RdmState.RdmInited)[
            X.BtnSliced(RK.UiBarRoundedBig, action, 127, 20, opacity: 0.3)
                .Tag(tag)
                .AddLock(Lock.AnimationsLocker)
                .WithColor(Color.Black),
            X.ImgFixed(icon, anchor: Anchor.Left, x: -17, z: 2),
            X.Div(U.Parent, U.Parent)[Txt.White(18, amount)]];
        root.PropToDestroy(amount);
        return root;
    }

    protected override GuiRenderType RenderType(GuiBasicScene? scene) => GuiRenderType.Clouds;

    protected override ATask Activate() => A.Action(() =>
    {
        _gameLayer = X.DivFixed(U.Parent, U.Parent);
        Root().Add(_gameLayer);
        Game.Render(_gameLayer);
        _gameLayer.Add(Danger.Cont);
    });

    protected override ATask ShowCommonGui() => A.Empty();

    protected override ATask ShowGuiElements() => A.Action(() => _gui ??= RenderGui());

    protected override ATask FinalizeOpening() => A.Action(() =>
    {
        Game.ContinuePlay();
        if (!LocalStorage.GreetingShowed.Get())
        {
            GuiBasicNotice.OpenNotice(new GreetingNotice());
        }
    });

    protected override ATask HideCommonGui() => A.Empty();

    protected override ATask HideGuiElements() => A.Action(() =>
    {
        _gui?.Destroy();
        _gui = null;
        Game.Destroy();
    });

    protected override ATask Destroy() => A.Action(() =>
    {
        _gameLayer?.Destroy();
        _gameLayer = null;
    });

    private IObj RenderGui()
    {
        DLog.Log($"Gs.RdmState._rdmInited {Gs.RdmState.RdmInited.Get()}");
        IObj gui = X.DivFixed(U.Parent, U.Parent, padT: Ui.PadT, padB: Ui.PadB, z: SolitaireZIndex.Overlay);
        UiRoot.Add(gui);
        gui.Add(MenuButton());
        gui.Add(RdmHeader.MainSceneIconsContent());
        PromoBlock.Render(gui);
        gui.Add(Game.Gui());
        return gui;
    }

    private IObj MenuButton() =>
        X.BtnFixed(RK.UiMenu, OpenSettings, anchor: Anchor.TopRight, x: 5, y: 5).AddLock(Lock.AnimationsLocker);

    private void OpenSettings() => GuiBasicNotice.OpenNotice(new SettingsNotice(Game.Restart));
}
