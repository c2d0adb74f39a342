using MergeCards.Game.Board;
using MergeCards.Game.Windows;
using MergeCards.Promo.Icons;
using MergeCards.Redeem.Shop;

namespace MergeCards.Game.Scenes;

/// <summary>
/// The main scene: the board, and over it the menu, the balances, the promotions and the game's controls. Every opening
/// has its own scene and its own game.
/// </summary>
public sealed class SolitaireScene : BoardScene
{
    // Both are made at first use, since a scene that meets a running switch is dropped without being told.
    private Danger Danger => field ??= new Danger(x: 0, y: 145);

    private SolitaireGame Game => field ??= new SolitaireGame(Danger);

    /// <summary>A slim balance button, shown while the cash service is ready.</summary>
    public static IObj CashIcon(Prop<string> prop, string icon, Action action, Anchor anchor, double x, string tag)
    {
        var amount = prop.Map(text => L.Fixed("$" + text));
        var root = X.DivFixed(127, 20, x, y: 18, anchor: anchor, show: Gs.RdmState.RdmInited)[
            X.BtnSliced(RK.UiBarRoundedBig, action, 127, 20, opacity: 0.3)
                .Tag(tag)
                .AddLock(Lock.AnimationsLocker)
                .WithColor(Color.Black),
            X.ImgFixed(icon, anchor: Anchor.Left, x: -17, z: 2),
            X.Div(U.Parent, U.Parent)[Txt.White(18, amount)]];
        root.PropToDestroy(amount);
        return root;
    }

    protected override IObj Table()
    {
        var key = Gs.RdmState.RdmInited.Map(ready => ready ? RK.UiBack : RK.UiBack0);
        return X.Img(key).Owning(key);
    }

    protected override void RenderBoard(IObj layer)
    {
        Game.Render(layer);
        layer.Add(Danger.Cont);
    }

    protected override void RenderGui(IObj gui)
    {
        gui.Add(MenuButton());
        gui.Add(RdmHeader.MainSceneIconsContent());
        PromoBlock.Render(gui);
        gui.Add(Game.Gui());
    }

    protected override void ContinueGame() => Game.ContinuePlay();

    protected override void EndGame() => Game.Destroy();

    private IObj MenuButton() =>
        X.BtnFixed(RK.UiMenu, OpenSettings, anchor: Anchor.TopRight, x: 5, y: 5).AddLock(Lock.AnimationsLocker);

    private void OpenSettings() => GuiBasicNotice.OpenNotice(new SettingsNotice(Game.Restart));
}
