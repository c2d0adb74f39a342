/*
 * Supplies the gift card's images, hints and button style to RequestFormNotice, which holds the
 * fields and sends them.
 */
namespace MergeCards.Redeem.Gifts.Windows;

/// <summary>The request form of a gift card.</summary>
public sealed class AmazonRewardsNotice(AmazonCashItem amazonCashItem) : RequestFormNotice(amazonCashItem)
{
    protected override string Picture => RK.PaypalShopAmazon03;

    protected override string Logotype => RK.PaypalAmazonMid;

    /// <summary>
    /// Both fields show the same hint.
    /// </summary>
    protected override L EmailHint => AccountHint;

    protected override L AccountHint => L.OfKey("T_INPUT_AM_ACC");

    protected override TextFactory ButtonStyle => Txt.WhiteSG;
}
