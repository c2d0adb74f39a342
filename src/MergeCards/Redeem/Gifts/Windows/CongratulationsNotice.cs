using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Gifts.Windows;

/// <summary>Tells the player that a gift is won. Its countdown starts afresh each time, and is only for show.</summary>
public abstract class CongratulationsNotice : GuiBasicNotice
{
    private readonly Prop<int> _timer = Ticker.CreateCountdown(CashItem.Ts72H);

    protected CongratulationsNotice(GiftItem giftItem)
    {
        GiftItem = giftItem;

        // The last video ends inside another window, which this one has to cover.
        OverClouds = true;
    }

    protected GiftItem GiftItem { get; }

    protected abstract L Explanation { get; }

    protected abstract IObj PriceRow(double y);

    protected abstract IObj CountdownIcon();

    protected override void Render() =>
        Cont = CashWindow.Frame(340, 226, Z).Owning(_timer)[
            CashWindow.TitleBar(L.OfKey("T_CONGRATULATIONS"), () => Close()),
            X.DivFixed(y: 49, anchor: Anchor.Top)[Txt.White(26, L.OfKey("T_CAN_GET", GiftItem.Value))],
            PriceRow(y: 85),
            CashWindow.Paragraph(Explanation, y: 148),
            GiftParts.Countdown(CountdownIcon(), _timer, Anchor.Top, x: 0, y: 188)];

    // A window that is never rendered has no node to take its countdown along.
    protected override void Absorb(GuiBasicNotice duplicate) => ((CongratulationsNotice)duplicate)._timer.Destroy();
}
