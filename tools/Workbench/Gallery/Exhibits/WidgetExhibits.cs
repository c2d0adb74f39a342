/*
 * Builds small layouts by hand and adds them to the UI root after SetTable has made sprites and
 * texts ready. Still widgets are shot after half a second's rest, and moving ones are taken as
 * strips of frames. Some steps need a frame between adding a widget and acting on it, which the
 * exhibits run themselves.
 */
using MergeCards.Promo.Shop;
using MergeCards.UI.Skeletons;
using MergeCards.UI.Tooltips;
using MergeCards.UI.Widgets;
using SkiaSharp;

namespace Workbench.Gallery.Exhibits;

/// <summary>The widgets that no screen uses yet, over the bare card table.</summary>
internal static class WidgetExhibits
{
    /// <summary>
    /// Seven pictures, so that a grid with three to a line ends in a line of one. ShopPager takes
    /// the range 1..5, which is the second to the fifth.
    /// </summary>
    private static readonly string[] Gifts =
    [
        RK.PaypalShopPp01, RK.PaypalShopPp02, RK.PaypalShopPp03, RK.PaypalShopPp04,
        RK.PaypalShopAmazon01, RK.PaypalShopAmazon02, RK.PaypalShopAmazon03,
    ];

    [Exhibit]
    public static void Tooltips(Studio studio)
    {
        studio.SetTable();
        var (upper, lower) = (X.ImgFixed(RK.UiDailyGiftIcon03, y: -80), X.ImgFixed(RK.UiLevel, x: 90, y: 100));
        UiRoot.Add(X.Div()[upper, lower]);
        new Tooltip(upper, "T_TAP_TO_COLLECT", yOffset: 10)
            .ShowTimedMessages(["T_TAP_TO_COLLECT", "T_NOT_ENOUGH_MONEY"]);
        var prize = X.HDiv(padX: 6)[X.Img(RK.PaypalPpMid), Txt.Brown(24, L.Fixed("$5"))];
        TtC.CreateTooltip(lower, prize, xOffset: -20, yOffset: 10).Show();
        studio.ShotAtRest("tooltips");
    }

    [Exhibit(Wordless = true)]
    public static void ScalingCaption(Studio studio)
    {
        studio.SetTable();
        // The plate starts at scale zero, so whatever is seen of it in the strip comes from the
        // scaler below.
        var plate = X.ImgSliced(RK.UiBarBlue, 120, 40, scaleX: 0, scaleY: 0);
        UiRoot.Add(plate);
        // The scaler is made only for its effect on the plate, hence the discard.
        _ = new TextScaler(new AVar<L?>(L.Fixed("$1000")), plate);
        // Six frames over 0.4 seconds are about 0.067 seconds apart, and the first is taken before
        // any time passes.
        studio.Strip("scaling-caption", seconds: 0.4, frames: 6, new SKRect(-70, -40, 70, 40));
    }

    [Exhibit(Wordless = true)]
    public static void GridsAndLazyImages(Studio studio)
    {
        studio.SetTable();
        UiRoot.Add(X.VDiv(padY: 12)[
            X.LazyImgSliced(RK.UiWindowGold, 240, 210)[
                X.GridDiv(U.Content, U.Content, nCols: 3, 66, 58)[Gifts.Select(gift => X.LazyImg(gift))]],
            X.LazyImgSliced(RK.UiWindowGold, 240, 210)[
                X.GridVDiv(U.Content, U.Content, nRows: 3, 66, 58)[Gifts.Select(gift => X.LazyBtn(gift))]]]);
        studio.ShotAtRest("grids");
    }

    [Exhibit(Wordless = true)]
    public static void Skeletons(Studio studio)
    {
        studio.SetTable();
        // Registers the test asset before the girls are created, as they look the skeleton up by
        // this name.
        SkelManager.SkeletonDataAssets[SkelManager.Girl] = SkelManager.MakeTestAsset(SkelManager.Girl);
        // The places are -1, 0 and 1, which puts the girls at x -110, 0 and 110.
        XSkelImg[] girls = [.. Enumerable.Range(-1, 3).Select(place =>
            X.SkelImg(SkelManager.Girl, x: place * 110, y: 90, scaleX: 1.5, scaleY: 1.5))];
        UiRoot.Add(X.Div()[girls][
            X.SkelBtn(SkelManager.Boy, x: -110, y: -90, scaleX: 1.5, scaleY: 1.5),
            X.SkelDrag(RK.UiBitBack, y: -90),
            X.SkelDragImg(SkelManager.Boy, x: 110, y: -90, scaleX: -1.5, scaleY: 1.5)]);
        studio.Player.Frame();
        // Skips the first girl, who keeps her initial skin for comparison with the other two.
        Array.ForEach(girls[1..], girl => girl.ChangeSkin("random"));
        studio.Shot("skeletons");
        // The area is 120 points wide around x -110, so it follows only the left column: the first
        // girl and the boy button.
        studio.Strip("skeletons-walking", seconds: 0.8, frames: 6, new SKRect(-170, -190, -50, 190));
    }

    [Exhibit(Wordless = true)]
    public static void TuningPanel(Studio studio)
    {
        studio.SetTable();
        UiRoot.Add(DebugSettings.Cont());
        studio.Player.Frame();
        studio.Player.ClickText("Debug");
        studio.ShotAtRest("tuning-panel");
    }

    [Exhibit(Wordless = true)]
    public static void ShopPager(Studio studio)
    {
        studio.SetTable();
        var pager = new ShopPromoBlock();
        UiRoot.Add(pager.Content([.. Gifts[1..5].Select(gift =>
            X.ImgSliced(RK.UiShopWindowBar, ShopPromoBlock.ItemWidth, 160)[X.Img(gift).Scaled(1.5)])]));
        studio.Player.Frame();
        pager.SelectTab(1);
        studio.ShotAtRest("shop-pager");
    }
}
