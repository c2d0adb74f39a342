/*
 * Fills in GiftTile for PayPal gifts. The offer lays out its own logotype and price, while the
 * later stages go through PriceRow, which picks a picture and text style for each.
 */
using MergeCards.Redeem.Gifts.Windows;

namespace MergeCards.Redeem.Gifts.Tiles;

/// <summary>The narrow tile of a PayPal gift, sunk into a window. Its picture changes with the stage.</summary>
internal sealed class PayPalTile(PayPalCashItem item) : GiftTile(item)
{
    protected override double PanelWidth => 308;

    protected override string PanelImage => RK.PaypalPaypalBar;

    /// <summary>
    /// Waiting keeps the usual background, so only the contents change when a request is sent.
    /// </summary>
    protected override string WaitPanelImage => PanelImage;

    protected override L WonText => L.OfKey("T_WITHDRAW_PP");

    protected override IObj Offer() =>
        Panel(ItemState.COLLECT_CASH, 112)[
            X.ImgFixed(RK.PaypalShopPpLogotype, anchor: Anchor.LeftTop, x: 10, y: 16),
            X.DivFixed(height: 20, x: 11, y: 24, anchor: Anchor.TopRight)[Txt.LightBlueB(20, Price)],
            RedeemButton(y: 58, width: 272, height: 42)];

    protected override IObj PriceRow(ItemState stage)
    {
        // The stage is fixed for each panel, so a plain switch at build time is enough.
        // WATCH_AD_COMPLETE takes the default arm, with the first picture and the SB style.
        var (picture, style) = stage switch
        {
            ItemState.WATCH_AD => (RK.PaypalShopPp02, Txt.LightBlueSB),
            ItemState.CONGRATULATIONS => (RK.PaypalShopPp03, Txt.LightBlueB),
            _ => (RK.PaypalShopPp01, Txt.LightBlueSB),
        };
        return GiftParts.PriceRow(picture, RK.PaypalShopPpLogotype, style(20, Price), y: 13, gap: 17);
    }

    protected override IObj FirstDeadlineIcon() => GiftParts.ClockIcon();

    protected override GuiBasicNotice RequestForm() => new PayPalRewardsNotice(item);
}
