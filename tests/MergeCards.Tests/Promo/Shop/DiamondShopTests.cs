/*
 * Tests the diamond shop, where offers priced in PayPal balance are exchanged for Amazon balance,
 * along with its tabs and its way back. The offers are put into Gs.RdmState before OpenShop. A
 * purchase runs from the click on the offer through the COLLECT window to a credit that arrives
 * later, so the tests wait for balances instead of reading them at once.
 */
using MergeCards.Game.Scenes;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Promo.Shop;
using MergeCards.Testing;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Promo.Shop;

public sealed class DiamondShopTests
{
    [Fact]
    public void Offer_is_bought_with_exactly_its_price_and_refused_with_less() => Sandbox.Run(player =>
    {
        Board.Open(player);
        // Exactly the price of the offer, so the purchase must leave 0 and the next click must
        // fail for want of money.
        player.Cash.Give(Currency.PayPal, 1.5);
        Gs.RdmState.AmazonPpItems = [new(new GiftItem("g6", 1.5, nameof(Currency.Amazon), []))];
        OpenShop(player);

        player.ClickText("20");
        player.WaitOutAnimation();
        player.ClickText("COLLECT");
        player.WaitUntil(() => player.Cash.Balance(Currency.Amazon) == 20);
        Assert.Equal(0, player.Cash.Balance(Currency.PayPal));

        // Emptied so that the last check sees only what the refused click asks for.
        player.Cash.Asked.Clear();
        player.ClickImage(RK.PaypalShopAmazon01);
        player.WaitForText(L.OfKey("T_NOT_ENOUGH_MONEY").Translation);
        Assert.Empty(player.Cash.Asked);
    });

    [Fact]
    public void Offer_takes_no_money_while_the_cash_of_the_last_one_is_on_its_way() => Sandbox.Run(player =>
    {
        Board.Open(player);
        // Enough for two purchases at 1.5. The 1.5 left at the end therefore shows that the second
        // click was ignored, not that the money ran out.
        player.Cash.Give(Currency.PayPal, 3);
        Gs.RdmState.AmazonPpItems = [new(new GiftItem("g6", 1.5, nameof(Currency.Amazon), []))];
        OpenShop(player);
        var offer = player.Text("20");
        player.Click(offer);
        player.WaitOutAnimation();
        player.ClickText("COLLECT");
        // The notice lock opens before the cash arrives. The balance of 0 checked below proves
        // that the second click falls into this gap.
        player.WaitUntil(() => !Lock.NoticeLocker.Locked());
        player.Wait(0.3);

        Assert.Equal(0, player.Cash.Balance(Currency.Amazon));
        player.Click(offer);
        player.WaitUntil(() => player.Cash.Balance(Currency.Amazon) == 20);

        Assert.Equal(1.5, player.Cash.Balance(Currency.PayPal));
    });

    [Fact]
    public void Tutorial_placeholders_take_no_money_and_send_no_event() => Sandbox.Run(player =>
    {
        Board.Open(player);
        player.Cash.Give(Currency.PayPal, 30);
        // The lock is needed only while the shop is built, which then shows placeholders. It is
        // lifted before the click, so the lock cannot be what stops the purchase.
        UiControl.TutorLock();
        OpenShop(player);
        UiControl.TutorUnlock();
        Assert.True(UiControl.IsShown("diamond-btn-g7"));

        player.ClickText("50");
        player.WaitOutAnimation();

        Assert.Equal(30, player.Cash.Balance(Currency.PayPal));
        Assert.Empty(player.Cash.Asked);
    });

    [Fact]
    public void Only_the_selected_tab_is_enlarged() => Sandbox.Run(player =>
    {
        string[] logos = [RK.PaypalShopCoinmasterLogo, RK.PaypalShopRobloxLogo, RK.PaypalShopFreefireLogo];
        Board.Open(player);
        OpenShop(player);

        // The first logo comes again at the end, so the test also covers going back to a tab that
        // had already shrunk.
        foreach (var logo in logos.Append(logos[0]))
        {
            player.ClickImage(logo);
            var tabs = player.Images.Where(image => logos.Contains(image.Name)).ToList();
            Assert.Equal(3, tabs.Count);
            Assert.Equal(logo, Assert.Single(tabs, tab => tab.Object.Scale.X > 1).Name);
        }
    });

    [Theory]
    [InlineData("Daily bonus", "Gui.Show.Popup DailyCalendarPopup")]
    [InlineData("Novice quests", "Gui.Show.Popup ThreeDayTasksPopup")]
    [InlineData("Amazon SHop", "Gui.Show.Scene AmazonShop")]
    [InlineData("24h Promo", "Gui.Show.Notice WinRealPaypalNotice")]
    public void Back_leads_to_the_test_scene_and_its_buttons_to_the_promotions(string button, string opened) =>
        Sandbox.Run(player =>
        {
            Board.Open(player);
            OpenShop(player);
            player.ClickImage(RK.UiArrow);
            player.WaitUntil(() => GuiBasicScene.Current is Test);
            // The shop's own title and arrow must be gone before the buttons of the test scene are
            // used.
            Assert.False(player.SeesText("DIAMONDS") || player.SeesImage(RK.UiArrow));

            player.ClickText(button);

            player.WaitUntil(() => player.WindowEvents().Contains(opened));
        });

    private static void OpenShop(Player player)
    {
        // The scene change takes time. After it the extra frame lets the shop be drawn before
        // anything is clicked.
        GuiBasicScene.OpenScene(new DAmazonShop());
        player.WaitUntil(() => GuiBasicScene.Current is DAmazonShop);
        player.Frame();
    }
}
