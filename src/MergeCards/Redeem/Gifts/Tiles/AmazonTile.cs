/*
 * Fills in GiftTile for gift cards: sizes, images, texts and the form that opens on redeeming.
 * GiftTile builds the panels and decides which one shows.
 */
using MergeCards.Redeem.Gifts.Windows;

namespace MergeCards.Redeem.Gifts.Tiles;

/// <summary>The tile of a gift card, as wide as the shop. Its picture goes by the gift's name.</summary>
internal sealed class AmazonTile(AmazonCashItem item) : GiftTile(item)
{
    protected override double PanelWidth => 338;

    protected override string PanelImage => RK.PaypalPaypalStoreWindow;

    protected override string WaitPanelImage => RK.UiShopWindowBar;

    protected override L WonText => L.OfKey("T_WITHDRAW_AM");

    /// <summary>
    /// Any name outside the three listed falls back to the first picture, so "g2" gives Amazon03
    /// and "g7" gives Amazon01.
    /// </summary>
    private string Picture => item.GiftItem.Name switch
    {
        "g1" => RK.PaypalShopAmazon02,
        "g2" => RK.PaypalShopAmazon03,
        "g3" => RK.PaypalShopAmazon04,
        _ => RK.PaypalShopAmazon01,
    };

    protected override IObj Offer() =>
        Panel(ItemState.COLLECT_CASH, 131)[
            PriceRow(ItemState.COLLECT_CASH),
            RedeemButton(y: 79, width: 308, height: 38)];

    /// <summary>
    /// Ignores the stage: the picture depends on the gift alone and is the same on each panel.
    /// </summary>
    protected override IObj PriceRow(ItemState stage) =>
        GiftParts.PriceRow(Picture, RK.PaypalShopAmazonLogotype, Txt.LightBlueSB(20, Price), y: 13);

    protected override IObj FirstDeadlineIcon() => GiftParts.TimerIcon();

    protected override GuiBasicNotice RequestForm() => new AmazonRewardsNotice(item);
}
