/*
 * Shows the balance and the stored account, and hands the cash-out to the promo object, which
 * holds the state. The rebind link opens the account window on top and leaves this one open, so
 * the account line shows the change on return.
 */
using MergeCards.Redeem.Cash;
using MergeCards.Redeem.Gifts;

namespace MergeCards.Promo.Challenge;

/// <summary>Offers to redeem the whole balance for the stored account, or to change that account first.</summary>
public sealed class PaypalCashoutNotice(SPromo24H promo) : GuiBasicNotice
{
    protected override void Render()
    {
        // Read once and used twice, so the price row and the sentence below agree. Neither follows
        // a balance that changes while the window is open.
        var balance = SPromo24H.BalanceText();
        Cont = CashWindow.Frame(340, 290, Z)[
            CashWindow.TitleBar(L.OfKey("WIN_REAL_PAYPAL"), () => Close(), closeImage: RK.UiClose),
            GiftParts.PriceRow(
                RK.PaypalShopPp01, RK.PaypalShopPpLogotype, Txt.LightBlueSB(20, L.Fixed(balance)), y: 50, gap: 20),
            ChallengeParts.Goal(promo, Txt.LightBlue, y: 113),
            CashWindow.Paragraph(L.OfKey("T_YOU_HAVE_COLLECTED", balance), y: 139, width: ChallengeParts.TextWidth),
            ChallengeParts.Account(promo, y: 181),
            CashWindow.MainButton(Txt.WhiteSB(22, L.OfKey("T_CASH_OUT")), CashOut, y: 208, width: 152),
            RebindLink()];
    }

    /// <summary>
    /// The transparent button lies over text and underline and makes the whole 100 by 32 area react
    /// to a tap.
    /// </summary>
    private static IObj RebindLink() =>
        X.DivFixed(100, 32, y: 251, anchor: Anchor.Top)[
            X.Div()[Txt.White(16, L.OfKey("T_REBIND")), Underline()],
            X.Btn(RK.UiWhite100, () => OpenNotice(new PaypalInputAccountNotice()), U.Parent, U.Parent, opacity: 0)];

    private static IObj Underline() => X.ImgFixed(RK.UiWhite100, U.Parent, 1, anchor: Anchor.Bottom, y: -1);

    private void CashOut()
    {
        promo.RequestCashOut();
        Close();
    }
}
