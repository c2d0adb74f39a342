using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Gifts.Windows;

/// <summary>The form that requests a gift. It does nothing while both fields are empty; the service checks the rest.</summary>
public abstract class RequestFormNotice(CashItem item) : GuiBasicNotice
{
    private const int RowWidth = 300;
    private const int FieldPadding = 8;

    private readonly AVar<string> _email = new("");
    private readonly AVar<string> _account = new("");

    protected abstract string Picture { get; }

    protected abstract string Logotype { get; }

    protected abstract L EmailHint { get; }

    protected abstract L AccountHint { get; }

    protected abstract TextFactory ButtonStyle { get; }

    protected override void Render() =>
        Cont = CashWindow.Frame(340, 306, Z).Owning(_email, _account)[
            CashWindow.TitleBar(L.OfKey("T_CONGRATULATIONS"), () => Close()),
            GiftParts.PriceRow(Picture, Logotype, Txt.LightBlueB(20, L.Fixed(Money.Text(item.GiftItem.Value))), y: 50),
            CashWindow.Paragraph(L.OfKey("T_GIFT_READY"), y: 113),
            Field(_email, EmailHint, y: 153),
            Field(_account, AccountHint, y: 189),
            RequestButton(),
            CashWindow.Paragraph(L.OfKey("T_AGREE_TOS"), y: 276, height: 16, width: 329)];

    private static IObj Field(AVar<string> value, L hint, double y)
    {
        void Edit() => Keyboard.GetUserInput(value.Get(), value.Set);

        var shown = value.Map(text => text == "" ? hint : L.Fixed(text));
        return X.BtnSlicedFixed(RK.PaypalPaypalBar, Edit, Anchor.Top, y: y, width: RowWidth, height: 26)[
            Txt.White(18, shown, width: RowWidth - 2 * FieldPadding, ellipsis: true)];
    }

    private IObj RequestButton() =>
        X.BtnSlicedFixed(RK.PaypalPaypalGreenButton, Send, Anchor.Top, y: 225, width: RowWidth, height: 42)[
            ButtonStyle(22, L.OfKey("T_PP_REQUEST"))];

    private void Send()
    {
        if (_email.Get() == "" && _account.Get() == "")
        {
            return;
        }

        item.Request(_email.Get(), _account.Get());
        Close();
    }
}
