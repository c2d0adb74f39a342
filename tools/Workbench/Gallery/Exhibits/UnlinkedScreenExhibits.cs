/*
 * Brings up notices, a shop and video players by constructing or starting them directly, then
 * pictures them. The notices need only the bare table, while the shop and the videos start from an
 * opened board. From there the player clicks and waits, and each wait is for a condition on the
 * screen or the current scene, so a shot is not taken before its subject has arrived.
 */
using MergeCards.Game.Scenes;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Promo.Challenge;
using MergeCards.Promo.Payment;
using MergeCards.Promo.Shop;
using MergeCards.Redeem.Videos;

namespace Workbench.Gallery.Exhibits;

/// <summary>The screens that nothing in the game leads to.</summary>
internal static class UnlinkedScreenExhibits
{
    [Exhibit]
    public static void OrderAndPayments(Studio studio)
    {
        studio.SetTable();
        studio.Visit("order-request", new PayPalOrderRequestNotice());
        studio.Visit("payment-failed", new PaymentFailedNotice());
        studio.Visit("payment-success", new PaymentSuccessNotice());
    }

    [Exhibit]
    public static void DiamondShop(Studio studio)
    {
        var player = studio.Player;
        Board.Open(player);
        player.Cash.Give(Currency.PayPal, 12.5);
        // Three offers of the exhibit's own, so that the shop's content does not depend on outside
        // data.
        Gs.RdmState.AmazonPpItems = [Offer("g5", 2.5), Offer("g6", 8), Offer("g7", 20)];
        GuiBasicScene.OpenScene(new DAmazonShop());
        player.WaitUntil(() => GuiBasicScene.Current is DAmazonShop);
        studio.ShotAtRest("diamond-shop");

        player.ClickImage(RK.PaypalShopRobloxLogo);
        studio.ShotAtRest("diamond-shop-first-tab");

        // The arrow leads on to another scene, and the wait holds the shot back until that scene
        // is current.
        player.ClickImage(RK.UiArrow);
        player.WaitUntil(() => GuiBasicScene.Current is Test);
        studio.Shot("test-scene");
    }

    [Exhibit]
    public static void PlaneAndEditorVideo(Studio studio)
    {
        var player = studio.Player;
        Board.Open(player, "64,32|8||2");
        PlaneVideoPpGoro.Instance.Start();
        // Waits for the image's position rather than for a fixed time, so the plane is caught at
        // about the same place in each run.
        player.WaitUntil(() => player.Images.Any(image => image is { Name: RK.PaypalPpMid, X: < 75 }));
        studio.Shot("video-plane");

        player.Wait(4, step: 0.25);
        new EditorVideoInstance(onStatusChanged: null).ShowRewardedAd(onComplete: null);
        player.Frame();
        studio.Shot("video-editor");
    }

    private static AmazonPpItem Offer(string name, double price) =>
        new(new GiftItem(name, price, nameof(Currency.Amazon), []));
}
