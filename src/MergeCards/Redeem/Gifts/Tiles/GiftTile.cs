/*
 * Builds all the panels of a gift at once and lets each follow the item's status, so a change of
 * stage swaps the visible panel without rebuilding the tile. Subclasses supply the sizes, images,
 * price row and offer, and their offer places the shared redeem button. That button leads to the
 * subclass's request form. The two video panels share one bar, which follows the item's count of
 * watched videos.
 */
using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Gifts.Tiles;

/// <summary>The tile of a gift: one panel for each stage, of which that of the current stage is shown.</summary>
internal abstract class GiftTile(CashItem item)
{
    private const int TileWidth = 338;
    private const int BarMargin = 14;

    protected abstract double PanelWidth { get; }

    protected abstract string PanelImage { get; }

    protected abstract string WaitPanelImage { get; }

    /// <summary>What the tile says once the gift is won.</summary>
    protected abstract L WonText { get; }

    protected L Price => Money.Dollars(item.GiftItem.Value);

    public IObj Build() => X.Div(TileWidth)[Offer(), FirstVideos(), LastVideos(), Won(), Waiting()];

    /// <summary>The panel with the redeem button.</summary>
    protected abstract IObj Offer();

    /// <summary>
    /// The stage is that of the panel the row sits on, not the item's current one, so a subclass
    /// can vary the row by panel.
    /// </summary>
    protected abstract IObj PriceRow(ItemState stage);

    protected abstract IObj FirstDeadlineIcon();

    protected abstract GuiBasicNotice RequestForm();

    protected IObj Panel(ItemState stage, double height, string? image = null)
    {
        // Each panel derives its own flag from the status and owns it, so the subscription goes
        // when the panel does.
        var current = item.Status.Map(status => status == stage);
        return X.ImgSliced(image ?? PanelImage, PanelWidth, height, show: current).Owning(current);
    }

    protected IObj RedeemButton(double y, double width, double height) =>
        X.BtnSlicedFixed(RK.PaypalPaypalGreenButton, Redeem, Anchor.Top, y: y, width: width, height: height)[
            Txt.WhiteS(16, L.OfKey("T_REDEEM"))];

    private static IObj ProcessingTag() =>
        X.ImgSlicedFixed(RK.UiShopDiscountPurple, U.Content, 18, padL: 12, padR: 12, anchor: Anchor.Top, y: -5)[
            Txt.White(16, L.OfKey("T_PROCESSING"))];

    private IObj FirstVideos() =>
        Panel(ItemState.WATCH_AD, 142)[
            ProcessingTag(),
            PriceRow(ItemState.WATCH_AD),
            X.DivFixed(x: 14, y: 69, anchor: Anchor.LeftTop)[Txt.White(18, L.OfKey("T_ORDER_DELIVERY_TIME"))],
            GiftParts.Countdown(FirstDeadlineIcon(), item.Timer, Anchor.TopRight, x: 18, y: 66),
            VideoBar(item.GetConditionValue, y: 92),
            CashWindow.Paragraph(L.OfKey("T_MUST_WATCH", item.GetConditionValue()), y: 114, height: 16)];

    private IObj LastVideos() =>
        Panel(ItemState.WATCH_AD_COMPLETE, 217)[
            PriceRow(ItemState.WATCH_AD_COMPLETE),
            CashWindow.Paragraph(L.OfKey("T_DAILY_LIMIT"), y: 76),
            GiftParts.Countdown(GiftParts.ClockIcon(), item.Timer, Anchor.Top, x: 0, y: 116),
            VideoBar(() => CashItem.QueueCountVideos, y: 150),
            CashWindow.Paragraph(L.OfKey("T_WATCH_N_VIDEOS", CashItem.QueueCountVideos), y: 172)];

    private IObj Won() =>
        Panel(ItemState.CONGRATULATIONS, 138)[
            ProcessingTag(),
            PriceRow(ItemState.CONGRATULATIONS),
            X.DivFixed(height: 16, y: 72, anchor: Anchor.Top)[Txt.White(18, L.OfKey("T_CONGRATULATIONS"))],
            CashWindow.Paragraph(WonText, y: 93)];

    private IObj Waiting() => Panel(ItemState.WAIT, 80, WaitPanelImage)[X.Img(RK.UiWaitSpinner)];

    /// <param name="needed">Asked again at every video, because the tutorial lowers it.</param>
    private IObj VideoBar(Func<int> needed, double y)
    {
        // The margin is taken off both sides: a panel of 338 gives a bar of 310, one of 308 gives
        // 280.
        var width = PanelWidth - 2 * BarMargin;
        // The cast keeps the division from being done in integers, where 3 of 4 videos would give
        // 0 instead of 0.75.
        var fraction = item.CountWatchedVideos.Map(count => (float)count / needed());
        // Both maps run when the count changes, so a lowered target reaches the bar with the next
        // video.
        var label = item.CountWatchedVideos.Map(count => L.Fixed(FormattableString.Invariant($"{count}/{needed()}")));
        return X.ImgSlicedFixed(RK.UiClansProgressbarBack, width, 14, anchor: Anchor.Top, y: y)[
            X.ProgFill(width - 4, fraction).Owning(fraction),
            Txt.WhiteSB(12, label).WithZ(5).Owning(label)];
    }

    /// <summary>
    /// The balance is checked at the tap, not when the tile is built, so a tile that stays open
    /// judges by the current state.
    /// </summary>
    private void Redeem() =>
        GuiBasicNotice.OpenNotice(
            item.IsAffordable ? RequestForm() : new SimpleNotice(L.OfKey("T_NOT_ENOUGH_MONEY"), L.OfKey("T_ERROR")));
}
