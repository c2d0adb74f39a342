/*
 * Lays out a window from constants and translated texts alone, so it looks the same each time it
 * is opened. Render stacks the parts by fixed offsets from the top, and the close button in the
 * title bar is the only control that acts.
 */
using MergeCards.Redeem.Cash;
using MergeCards.Redeem.Gifts;

namespace MergeCards.Promo.Challenge;

/// <summary>
/// A window about an order that waits for videos to be watched. It follows no order: its progress is fixed, and its
/// request button does nothing.
/// </summary>
public sealed class PayPalOrderRequestNotice : GuiBasicNotice
{
    /// <summary>
    /// Fills in the sentence below the bar and nothing else; the bar does not depend on it.
    /// </summary>
    private const int VideosToWatch = 50;

    protected override void Render() => Cont = X.ImgSliced(RK.UiClansWindow, 340, 296, z: Z)[
        TitleBar(),
        GiftParts.PriceRow(RK.PaypalShopPp01, RK.PaypalShopPpLogotype, price: null, y: 46),
        CashWindow.Paragraph(L.OfKey("T_DAILY_LIMIT"), y: 106, width: 329, style: Txt.Brown),
        X.DivFixed(height: 24, y: 143, anchor: Anchor.Top)[GiftParts.TimerIcon()],
        ProgressBar(),
        CashWindow.Paragraph(L.OfKey("T_WATCH_N_VIDEOS", VideosToWatch), y: 196, style: Txt.Brown),
        RequestButton()];

    /// <summary>
    /// The fill is a literal 84 of the 310 wide groove, a little over a quarter.
    /// </summary>
    private static IObj ProgressBar() =>
        X.ImgSlicedFixed(RK.UiClansProgressbarBack, 310, 14, anchor: Anchor.Top, y: 173)[
            X.ImgSlicedFixed(RK.UiClansProgressbar, 84, 10, anchor: Anchor.Left, x: 2)];

    private static IObj RequestButton() =>
        X.BtnSlicedFixed(RK.UiPurpleButton, handler: null, Anchor.Top, y: 240, width: 152, height: 42)[
            Txt.WhiteS(22, L.OfKey("T_PP_REQUEST"))];

    /// <summary>
    /// Not static like the other parts, because its button closes this very window.
    /// </summary>
    private IObj TitleBar() =>
        X.ImgSlicedFixed(RK.UiClansWindowHead, U.Parent, 40, anchor: Anchor.Top)[
            Txt.GreenSG(24, L.OfKey("T_CONGRATULATIONS")),
            X.BtnFixed(RK.UiClose, () => Close(), anchor: Anchor.Right, x: 5)];
}
