/*
 * Supplies PayPal images, button style and a separate hint for each field to RequestFormNotice,
 * which does the layout and sending.
 */
namespace MergeCards.Redeem.Gifts.Windows;

/// <summary>The request form of a PayPal gift.</summary>
public sealed class PayPalRewardsNotice(PayPalCashItem payPalCashItem) : RequestFormNotice(payPalCashItem)
{
    protected override string Picture => RK.PaypalShopPp01;

    protected override string Logotype => RK.PaypalShopPpLogotype;

    protected override L EmailHint => L.OfKey("T_INPUT_EMAIL");

    protected override L AccountHint => L.OfKey("T_INPUT_PPACC");

    protected override TextFactory ButtonStyle => Txt.WhiteS;
}
