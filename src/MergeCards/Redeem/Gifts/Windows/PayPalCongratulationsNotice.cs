/*
 * Supplies the PayPal text, price row and icon to CongratulationsNotice, which places the row and
 * passes its height in.
 */
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Gifts.Windows;

/// <summary>The congratulations on a PayPal gift.</summary>
public sealed class PayPalCongratulationsNotice(GiftItem giftItem) : CongratulationsNotice(giftItem)
{
    protected override L Explanation => L.OfKey("T_MONEY_TO_PAYPAL");

    /// <summary>
    /// Money.Text gives a plain string, so L.Fixed wraps it for the text factory.
    /// </summary>
    protected override IObj PriceRow(double y) =>
        GiftParts.PriceRow(
            RK.PaypalShopPp01, RK.PaypalShopPpLogotype, Txt.LightBlueB(20, L.Fixed(Money.Text(GiftItem.Value))), y);

    protected override IObj CountdownIcon() => GiftParts.TimerIcon();
}
