/*
 * Gift g0 keeps its stage under "am_g0_status"; at a price of 10, a balance of exactly 10 is not
 * enough, but 10.01 is.
 */
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Gifts.Tiles;
using MergeCards.Redeem.Gifts.Windows;

namespace MergeCards.Redeem.Gifts;

/// <summary>A gift card for Amazon dollars.</summary>
public sealed class AmazonCashItem(GiftItem giftItem)
    : CashItem(giftItem, keyPrefix: "am_", balanceMustExceedPrice: true)
{
    public override IObj Content() => new AmazonTile(this).Build();

    public override GuiBasicNotice CongratulateNotice() => new AmazonCongratulationsNotice(GiftItem);
}
