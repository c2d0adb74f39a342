using MergeCards.Game.Windows;
using MergeCards.Redeem.Shop;

namespace MergeCards.Match3.Rules;

// What the game looks like: the board under its header, and the controls that lie over them.
public sealed partial class Match3Core
{
    private const double CanvasHeight = 315;
    private const double BoardY = 104;
    private const double BoardRim = 8;
    private const double HeaderOverhang = 60;
    private const double StripsY = 120;
    private const double StripHeight = 76;
    private const double HeartSize = 43;

    private readonly IObj _backCanvas = Canvas();
    private readonly IObj _boardCanvas = Canvas();

    // The layer in which merged balls fly to the goal strip.
    private IObj? _root;
    private IObj? _gui;

    /// <summary>A boost's button. The count is not shown, and the boost row has no such buttons yet.</summary>
    public static IObj __spellButton(Prop<int> spell, string asset, Action action) =>
        X.BtnSliced(asset, action, 50, 52).AddLock(Lock.AnimationsLocker, Lock.BoostIsActive);

    /// <summary>Puts the board and the highest ball into a layer that covers the screen.</summary>
    public void Render(IObj root) => _root = root[
        X.ImgFixed("match3.header", anchor: Anchor.Top, y: -HeaderOverhang, z: 2),
        X.DivFixed(164, StripHeight, x: 6, y: StripsY, anchor: Anchor.TopLeft, z: 3)[_discovered.Root],
        X.DivFixed(U.Parent, CanvasHeight, y: BoardY)[
            _backCanvas[X.ImgFixed("match3.board", anchor: Anchor.Bottom, y: -BoardRim)],
            _boardCanvas]];

    /// <summary>The hearts, the goal strip, the menu and the balances; the same node on every call.</summary>
    public IObj Gui() => _gui ??= X.Div(U.Parent, U.Parent)[
        Hearts(),
        X.DivFixed(170, StripHeight, x: 22, y: StripsY, anchor: Anchor.TopRight)[_goals.Content],
        BoostRow(),
        MenuButton(),
        RdmHeader.MainSceneIconsContent()];

    private static IObj Canvas() => X.Div(U.Parent, CanvasHeight, alignment: Anchor.Bottom);

    private static IObj Hearts() => X.DivFixed(106, HeartSize, x: 10, y: 61, anchor: Anchor.TopLeft)[
        X.HDiv()[Heart(GameState.Heart1), Heart(GameState.Heart2), Heart(GameState.Heart3), Heart(GameState.Heart4)]];

    private static IObj Heart(Prop<string> picture) => X.Div(26, HeartSize)[X.Img(picture, HeartSize, HeartSize)];

    private IObj BoostRow() => X.DivFixed(154, 52, y: 8, anchor: Anchor.Bottom)[
        X.HDiv(U.Parent, U.Parent, padX: 2, show: BoostManager.IsNotActive)];

    private IObj MenuButton() =>
        X.BtnFixed(RK.UiMenu, OpenSettings, anchor: Anchor.RightTop, x: 13, y: 5, animate: true)
            .AddLock(Lock.NoticeLocker, Lock.AnimationsLocker);

    private void OpenSettings() => GuiBasicNotice.OpenNotice(new SettingsNotice(Play));
}
