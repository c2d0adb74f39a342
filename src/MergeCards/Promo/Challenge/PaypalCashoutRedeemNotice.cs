/*
 * Shows how far a requested cash-out has come, with all progress read from the promo object.
 * Render builds the layout once: the balance on top, and below it a scrolling pane with the stage
 * panel and the gift tiles. The texts and bars of all stages exist from the start, and observable
 * conditions show or hide them, so a stage change needs no new render. Values read directly, such
 * as the earned money, stay as they were when the window was built.
 */
using MergeCards.Redeem.Cash;
using MergeCards.Redeem.Gifts;

namespace MergeCards.Promo.Challenge;

/// <summary>
/// The window of the challenge after the cash-out: the current stage with its videos and its time, and below that the
/// tiles of all gifts of the same currency.
/// </summary>
public sealed class PaypalCashoutRedeemNotice(SPromo24H promo) : GuiBasicNotice
{
    private const double PaneWidth = 316;
    private const double PaneHeight = 400;
    private const double TrackWidth = 280;
    /// <summary>
    /// The middle of the 280 wide track is at 140, so this fill ends just past the second step.
    /// </summary>
    private const double TrackHalfWay = 153;
    private const double Margin = 10;
    private const int FontSize = 18;

    /// <summary>The videos that the current stage asks for.</summary>
    public float GetLimit() => promo.State.Get() == SPromo24H.EventState.QueuedStage1
        ? promo.GetConditionValue()
        : SPromo24H.Stage2VideosCount;

    protected override void Render()
    {
        Cont = CashWindow.Frame(340, 510, Z)[
            CashWindow.TitleBar(L.OfKey("CASH_OUT"), () => Close(), closeImage: RK.UiClose),
            Balance(),
            X.DivFixed(PaneWidth, PaneHeight, y: 88, anchor: Anchor.Top)[Pane()]];
        DLog.Log($"SPromo24H {promo.State.Get()} / {promo.GetConditionValue()}");
    }

    private static IObj Balance()
    {
        // The text follows the smoothed balance, and the row owns this mapping because it is made
        // anew for each window.
        var amount = Gs.RdmState.RdmProp.CashPayPalSmooth.Map(static dollars => L.Fixed(Money.Text(dollars)));
        return X.HDivFixed(padX: 9, anchor: Anchor.Top, y: 51).Owning(amount)[
            Txt.White(26, L.OfKey("T_MY_CASH")),
            WinBlock.Spacer(9),
            X.HDiv(height: 24, padX: 4)[
                X.Img(RK.PaypalPpSmallIcon),
                X.HDiv(padX: 2)[Txt.White(FontSize, L.Fixed("$")), Txt.White(FontSize, amount)]]];
    }

    /// <summary>
    /// All instructions share one place, so their conditions must exclude each other or the texts
    /// would overlap. Each paragraph owns the condition it is given.
    /// </summary>
    private static IObj Instruction(L text, double height, Prop<bool> show) =>
        CashWindow.Paragraph(text, y: 56, height, size: FontSize, show: show).Owning(show);

    /// <summary>Three steps on a bar, of which the first two are always behind the player.</summary>
    private static IObj OrderTrack(Prop<bool> running, Prop<bool> completed) =>
        X.DivFixed(U.Parent, U.Parent)[
            Caption(L.OfKey("T_PROCESSING"), Anchor.TopLeft, y: 139),
            Caption(L.Fixed("Successful"), Anchor.TopRight, y: 139),
            CashWindow.Groove(TrackWidth, y: 168)[
                TrackFill(TrackHalfWay, "cashout_pgr_0.5", running),
                TrackFill(TrackWidth, "cashout_pgr_1", completed)],
            Step(RK.PaypalCheck, Anchor.TopLeft, x: 10),
            Step(RK.PaypalCheck, Anchor.Top, x: 0),
            Step(RK.PaypalDollar, Anchor.TopRight, x: 10)];

    /// <summary>
    /// Both fills start at the left end; since running is the negation of completed, one of them
    /// shows at a time.
    /// </summary>
    private static IObj TrackFill(double width, string id, Prop<bool> show) =>
        X.ImgSlicedFixed(RK.UiDailyProgressbar, width, 10, anchor: Anchor.Left, id: id, show: show);

    /// <summary>
    /// The raised z keeps the circles in front of the track that runs behind them.
    /// </summary>
    private static IObj Step(string mark, Anchor anchor, double x) =>
        X.ImgFixed(RK.PaypalCircle, anchor: anchor, x: x, y: 159, z: 5)[X.Img(mark)];

    private static IObj Caption(L text, Anchor anchor, double y) =>
        X.DivFixed(height: FontSize, x: Margin, y: y, anchor: anchor)[Txt.White(FontSize, text)];

    private IObj Pane()
    {
        var pane = X.ScrollBox(PaneWidth, PaneHeight, Anchor.Top);
        // The content is a single column, so it scrolls only up and down.
        pane.XScrollEnabled = false;
        return pane[X.VDiv(padY: 10)[[StagePanel(), .. Gs.RdmState.PayPalItems.Select(item => item.Content())]]];
    }

    private IObj StagePanel()
    {
        var completed = promo.IsCompleted;
        // Derived from completed, so the video bar and deadline give way at the moment the final
        // instruction appears. That text may be 80 high, from 56 to 136, only because the bar at
        // 102 is hidden by then; the other two end at 96.
        var running = completed.Not();
        return X.ImgSliced(RK.PaypalPaypalBar, 308, 234)[
            X.ImgFixed(RK.PaypalShopPpLogotype, anchor: Anchor.LeftTop, x: 10, y: 16),
            X.DivFixed(height: 20, x: 11, y: 24, anchor: Anchor.TopRight)[
                Txt.LightBlue(20, L.Fixed(promo.EarnedMoney))],
            Instruction(L.OfKey("T_MUST_WATCH", promo.GetConditionValue()), height: 40, promo.IsStage1),
            Instruction(L.OfKey("T_EVENT_STAGE2", SPromo24H.Stage2VideosCount), height: 40, promo.IsStage2),
            Instruction(L.OfKey("T_WITHDRAW_PP"), height: 80, completed),
            X.DivFixed(U.Parent, U.Parent, show: running)[VideoBar(), Deadline()],
            OrderTrack(running, completed)];
    }

    private IObj VideoBar()
    {
        // The state is listed as a source though its value is ignored: GetLimit reads it, and
        // without it a new stage would keep the old limit until the next video. GetLimit returns a
        // float, so the division keeps its fraction: 5 videos of 20 give 0.25.
        var share = AFunc.Of(promo.State, promo.CountWatchedVideos, (_, count) => count / GetLimit());
        var label = AFunc.Of(promo.State, promo.CountWatchedVideos, (_, count) => L.Fixed($"{count} / {GetLimit()}"));
        return CashWindow.Groove(288, y: 102).Owning(share, label)[
            X.ProgFill(282, share),
            X.DivFixed(height: FontSize, y: 17, anchor: Anchor.Top)[Txt.White(FontSize, label)]];
    }

    /// <summary>
    /// Sits inside the block shown only while a stage is running, so the countdown disappears on
    /// completion.
    /// </summary>
    private IObj Deadline() =>
        X.DivFixed(U.Parent, 24, y: 197, anchor: Anchor.Top)[
            Caption(L.OfKey("T_ORDER_DELIVERY_TIME"), Anchor.Left, y: 0),
            GiftParts.Countdown(GiftParts.TimerIcon(), promo.TimeToEndStage, Anchor.Right, Margin, y: 0)];
}
