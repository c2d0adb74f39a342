using MergeCards.Redeem.Cash;

namespace MergeCards.Promo.Challenge;

/// <summary>
/// Asks for the account twice. Two equal entries, even two empty ones, are stored, and two different ones are asked for
/// anew. The service judges the account when the balance is cashed out.
/// </summary>
public sealed class PaypalInputAccountNotice : GuiBasicNotice
{
    private const double RowWidth = 308;

    private static readonly L Hint = L.OfKey("T_INPUT_PPACC");

    private readonly AVar<string> _email = new("");
    private readonly AVar<string> _account = new("");

    protected override void Render() =>
        Cont = CashWindow.Frame(340, 264, Z).Owning(_email, _account)[
            CashWindow.TitleBar(L.OfKey("PAYPAL"), () => Close(), closeImage: RK.UiClose),
            X.DivFixed(height: 54, y: 44, anchor: Anchor.Top)[X.Img(RK.PaypalShopPpLogotype)],
            CashWindow.Paragraph(L.OfKey("T_ENTER_PAYPAL_ACCOUNT"), y: 101, height: 10, width: 329),
            CashWindow.Field(_email, Hint, y: 124, RowWidth),
            CashWindow.Field(_account, Hint, y: 160, RowWidth),
            CashWindow.MainButton(Txt.WhiteS(22, L.OfKey("T_CONFIRM")), Confirm, y: 208, RowWidth)];

    private static void AskAgain() => OpenNotice(new PaypalInputAccountNotice());

    private void Confirm()
    {
        var (entry, repeat) = (_email.Get(), _account.Get());
        Close();
        if (entry == repeat)
        {
            SPromo24H.Instance.ConfirmAccount(entry);
        }
        else
        {
            OpenNotice(new SimpleNotice(L.OfKey("T_FIElDS_NOT_MATCH"), L.OfKey("T_ERROR"), AskAgain));
        }
    }
}
