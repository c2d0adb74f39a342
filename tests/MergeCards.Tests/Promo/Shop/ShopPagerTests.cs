/*
 * Tests the shop pager with three numbered pages: a marker click or a drag moves them, and the
 * page whose number stands at X 0 is the current one. A second marker image lies over the marker
 * of that page.
 */
using MergeCards.Promo.Shop;
using MergeCards.Testing;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Promo.Shop;

public sealed class ShopPagerTests
{
    [Fact]
    public void Marker_moves_to_its_page_and_taps_during_the_move_are_ignored() => BareUi.Run(player =>
    {
        var markers = ShowThreePages(player);

        player.Click(markers[2]);
        // Clicked while the move to page 2 is under way; if it counted, the pager would end on
        // page 1.
        player.Click(markers[1]);
        Assert.Equal(markers[0].Center, player.Image(RK.UiShopPageMarker2).Center);
        player.Wait(0.3);

        Assert.Equal(0, player.Text("2").X, 0.01);
        Assert.Equal(markers[2].Center, player.Image(RK.UiShopPageMarker2).Center);
    });

    [Fact]
    public void Page_that_was_dragged_half_away_returns_from_there_in_half_the_time() => BareUi.Run(player =>
    {
        var markers = ShowThreePages(player);
        player.Drag(100, 0, 100 - 169, 0);

        player.Click(markers[0]);
        // Right after the click the page is still near where the drag left it, so the return does
        // not start with a jump.
        Assert.InRange(player.Text("0").X, -169, -120);
        player.Wait(0.125);

        Assert.Equal(0, player.Text("0").X, 0.01);
    });

    [Fact]
    public void Pager_without_pages_is_empty_and_its_row_has_no_width() => BareUi.Run(player =>
    {
        var pager = player.Show(new ShopPromoBlock().Content()).GetImpl();

        var row = pager.FChildren[0].BChildren[0].BChildren[0];
        Assert.Equal(0, row.RealW);
        Assert.Empty(player.Images);
    });

    /// <summary>
    /// Sorted from left to right, so the index of a marker is the number of its page.
    /// </summary>
    private static List<Sight> ShowThreePages(Player player)
    {
        static IObj Page(int number) => X.Div(ShopPromoBlock.ItemWidth)[Txt.White(18, L.IntFixed(number))];
        player.Show(new ShopPromoBlock().Content([Page(0), Page(1), Page(2)]));
        return [.. player.Images.Where(image => image.Name == RK.UiShopPageMarker).OrderBy(image => image.X)];
    }
}
