/*
 * Draws the gift by wrapping itself in a new PayPalTile at each call; its other behaviour comes
 * from CashItem.
 */
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Gifts.Tiles;

namespace MergeCards.Redeem.Gifts;

/// <summary>A gift for PayPal dollars.</summary>
public sealed class PayPalCashItem(GiftItem giftItem)
    : CashItem(giftItem, keyPrefix: "", balanceMustExceedPrice: false)
{
    public override IObj Content() => new PayPalTile(this).Build();
}
