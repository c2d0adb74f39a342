/*
 * Shows the running countdown and the balance, and decides only at a tap on the main button
 * whether the player may go on. The rows from TimeLeft and Balance follow live values, while Fill
 * asks the promo's CanRedeem at that moment and opens either the account entry or a refusal.
 */
using System.Globalization;
using MergeCards.Redeem.Cash;
using MergeCards.Redeem.Gifts;

namespace MergeCards.Promo.Challenge;

/// <summary>
/// The first window of the challenge: the time left, the balance and the goal, and the way to the account.
/// </summary>
public sealed class WinRealPaypalNotice(SPromo24H promo) : GuiBasicNotice
{
    /// <summary>The tag by which the tutorial knows the close button.</summary>
    public const string CloseTag = "pp-close";

    protected override void Render() =>
        Cont = CashWindow.Frame(336, 308, Z)[
            CashWindow.TitleBar(L.OfKey("WIN_REAL_PAYPAL"), () => Close(), closeTag: CloseTag),
            CashWindow.Paragraph(L.OfKey("T_EVENT_DESC"), y: 50),
            TimeLeft(),
            Balance(),
            ChallengeParts.Goal(promo, Txt.White, y: 182),
            ChallengeParts.Account(promo, y: 202),
            CashWindow.MainButton(Txt.WhiteSB(22, L.OfKey("T_FILL_IN_PAYPAL")), Fill, y: 227, width: 254),
            CashWindow.Paragraph(L.OfKey("T_EVENT_ALL_SENT_TO_YOUR"), y: 279, height: 16, ChallengeParts.TextWidth)];

    private static IObj Balance()
    {
        // This eased figure can differ from the true balance that CanRedeem truncates to whole
        // dollars: with a goal of 20, a true 19.99 falls short and 20.00 passes.
        var amount = Gs.RdmState.RdmProp.CashPayPalSmooth.Map(
            static dollars => L.Fixed("$ " + Money.Text(dollars, CultureInfo.CurrentCulture)));
        // Map makes a new derived value on each call, so the row owns it and ends it with itself.
        return X.HDivFixed(height: 54, padX: 16, anchor: Anchor.Top, y: 121).Owning(amount)[
            X.Img(RK.PaypalShopPp01),
            Txt.LightBlueSB(28, amount)];
    }

    private IObj TimeLeft()
    {
        var time = TimeFormat.Format(promo.TimeToEndStage);
        return X.HDivFixed(height: 24, padX: 2, anchor: Anchor.Top, y: 91).Owning(time)[
            Txt.White(18, L.OfKey("T_TIME_LEFT")),
            GiftParts.ClockIcon(),
            Txt.White(18, time)];
    }

    private void Fill()
    {
        Close();
        DLog.Log($"SPromo24H left seconds {promo.SecondsLeft} {promo.State.Get()}");
        // PleaseFill passes whatever the balance. In Started, 3600 seconds left and a short
        // balance give a notice whose number stays 3600, being read once here.
        OpenNotice(promo.CanRedeem()
            ? new PaypalInputAccountNotice()
            : new SimpleNotice(L.OfKey("T_U_MUST_COLLECT_OR_WAIT_SECONDS", promo.SecondsLeft), L.OfKey("T_TO_EARLY")));
    }
}
