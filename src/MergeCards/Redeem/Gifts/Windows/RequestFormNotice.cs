using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Gifts.Windows;

/// <summary>
/// The form that requests a gift. It sends the two fields as they are, empty or not, and leaves their checks to the
/// service, whose refusal the gift shows.
/// </summary>
public abstract class RequestFormNotice(CashItem item) : GuiBasicNotice
{
    private const int RowWidth = 300;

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
            CashWindow.Field(_email, EmailHint, y: 153, RowWidth),
            CashWindow.Field(_account, AccountHint, y: 189, RowWidth),
            CashWindow.MainButton(ButtonStyle(22, L.OfKey("T_PP_REQUEST")), Send, y: 225, RowWidth),
            CashWindow.Paragraph(L.OfKey("T_AGREE_TOS"), y: 276, height: 16, width: 329)];

    private void Send()
    {
        item.Request(_email.Get(), _account.Get());
        Close();
    }
}
