/*
 * Supplies the gift card's text, price row and icon to CongratulationsNotice, which lays out the
 * window and runs the countdown.
 */
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Gifts.Windows;

/// <summary>The congratulations on a gift card.</summary>
public sealed class AmazonCongratulationsNotice(GiftItem giftItem) : CongratulationsNotice(giftItem)
{
    protected override L Explanation => L.OfKey("T_MONEY_TO_AMAZON");

    /// <summary>
    /// The picture is the same for every gift card, whatever its name.
    /// </summary>
    protected override IObj PriceRow(double y) =>
        GiftParts.PriceRow(
            RK.PaypalShopAmazon01, RK.PaypalShopAmazonLogotype, Txt.LightBlueSB(20, Money.Dollars(GiftItem.Value)), y);

    protected override IObj CountdownIcon() => GiftParts.ClockIcon();
}
