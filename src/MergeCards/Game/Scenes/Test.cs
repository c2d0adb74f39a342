/*
 * Hangs one layer of four buttons over a full-screen gradient on the scene's root in Activate, and
 * takes it off in Destroy. The show and hide steps are empty tasks, since the layer holds
 * everything the scene displays.
 */
using MergeCards.Promo.Calendar;
using MergeCards.Promo.Challenge;
using MergeCards.Promo.Quest;
using MergeCards.Redeem.Shop;

namespace MergeCards.Game.Scenes;

/// <summary>A developer's scene, whose buttons open the promotions directly.</summary>
public sealed class Test : GuiBasicScene
{
    private IObj? _content;

    /// <summary>
    /// Every call builds a new tree; the scene destroys just the one that Activate stored.
    /// </summary>
    public static IObj Content() => X.Div(U.Parent, U.Parent)[
        X.ImgFixed(RK.UiShopBackGradient, Ui.ScreenWidth, Ui.ScreenHeight, z: 0),
        Shortcut(y: 12, "Daily bonus", () => GuiBasicPopup.OpenPopup(new DailyCalendarPopup())),
        Shortcut(y: 60, "Novice quests", () => GuiBasicPopup.OpenPopup(new ThreeDayTasksPopup())),
        Shortcut(y: 110, "Amazon SHop", () => OpenScene(new AmazonShop())),
        Shortcut(y: 160, "24h Promo", () => SPromo24H.Instance.ShowPopup(Goro.Empty()))];

    protected override GuiRenderType RenderType(GuiBasicScene? scene) => GuiRenderType.Clouds;

    protected override ATask PrepareAssets() => AssetManager.PreloadPromo();

    protected override ATask Activate() => A.Action(() => Root().Add(_content = Content()));

    protected override ATask ShowCommonGui() => A.Empty();

    protected override ATask ShowGuiElements() => A.Empty();

    protected override ATask FinalizeOpening() => A.Empty();

    protected override ATask HideCommonGui() => A.Empty();

    protected override ATask HideGuiElements() => A.Empty();

    /// <summary>
    /// Without a layer, as when Activate's action has not run, this does nothing.
    /// </summary>
    protected override ATask Destroy() => A.Action(() => _content?.Destroy());

    /// <summary>
    /// A button is 42 high, so rows need offsets further apart than that: 12 and 60 leave a gap of
    /// 6.
    /// </summary>
    private static IObj Shortcut(double y, string label, Action open) =>
        X.BtnSlicedFixed(RK.UiButtonGreen, open, Anchor.LeftTop, x: 12, y, width: 220, height: 42)[
            Txt.White(22, L.Fixed(label))];
}
