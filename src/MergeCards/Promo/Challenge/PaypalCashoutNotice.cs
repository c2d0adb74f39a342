using MergeCards.Redeem.Cash;
using MergeCards.Redeem.Gifts;

namespace MergeCards.Promo.Challenge;

/// <summary>Offers to redeem the whole balance for the stored account, or to change that account first.</summary>
public sealed class PaypalCashoutNotice(SPromo24H promo) : GuiBasicNotice
{
    protected override void Render()
    {
        var balance = SPromo24H.BalanceText();
        Cont = CashWindow.Frame(340, 290, Z)[
            CashWindow.TitleBar(L.OfKey("WIN_REAL_PAYPAL"), () => Close(), closeImage: RK.UiClose),
            GiftParts.PriceRow(
                RK.PaypalShopPp01, RK.PaypalShopPpLogotype, Txt.LightBlueSB(20, L.Fixed(balance)), y: 50, gap: 20),
            ChallengeParts.Goal(promo, Txt.LightBlue, y: 115),
            CashWindow.Paragraph(L.OfKey("T_YOU_HAVE_COLLECTED", balance), y: 147, width: ChallengeParts.TextWidth),
            ChallengeParts.Account(promo, y: 188),
            CashWindow.MainButton(Txt.WhiteSB(22, L.OfKey("T_CASH_OUT")), CashOut, y: 210, width: 152),
            RebindLink()];
    }

    // The hit area covers the whole word, and stays clear of the button above it.
    private static IObj RebindLink() =>
        CashWindow.Paragraph(L.OfKey("T_REBIND"), y: 262, height: 16, width: 100)[
            X.Btn(RK.UiWhite100, () => OpenNotice(new PaypalInputAccountNotice()), U.Parent, 32, opacity: 0)];

    private void CashOut()
    {
        promo.RequestCashOut();
        Close();
    }
}
