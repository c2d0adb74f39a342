/*
 * Drives the cash screens through scripted clicks and direct calls into Gs.RdmState, and has the
 * Studio picture the results. Exhibit.All finds the methods marked [Exhibit] by reflection and
 * plays each in a fresh game, so they share no state and may run in any order. Except for
 * AdPanels, they begin with Start, which opens a board and credits both currencies. Within a
 * method the order counts: a window has to be closed before the next one is opened and pictured.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Cash;
using MergeCards.Redeem.Gifts;
using MergeCards.Redeem.Gifts.Windows;
using MergeCards.Redeem.Shop;

namespace Workbench.Gallery.Exhibits;

/// <summary>The earned-cash windows, the ads, the gifts in every stage and the shop.</summary>
internal static class CashExhibits
{
    /// <summary>
    /// How long ShotAtRest lets a screen settle before its picture, and how long a form gets before
    /// its fields are clicked.
    /// </summary>
    private const double SettleSeconds = 0.6;
    /// <summary>
    /// The step of the longer waits, during which nothing is pictured, so that coarse steps do no
    /// harm: 6 seconds pass in 24 of them.
    /// </summary>
    private const double LongStep = 0.25;

    [Exhibit]
    public static void EarnedCash(Studio studio)
    {
        var player = Start(studio);
        Offer(studio, "cash-double", PickCondition.DoubleRule, Currency.PayPal);
        player.ClickImage(RK.PaypalPaypalGreenButton);
        player.SkipVideo();
        ShotAtRest(studio, "cash-double-no-video");
        player.ClickImage(RK.PaypalClose);
        player.CloseInterstitial();
        // The collected cash has to finish its animation before the next offer opens, or the two
        // would share a picture.
        player.Wait(6, LongStep);

        Offer(studio, "cash-receive", PickCondition.Ad, Currency.Amazon);
        player.ClickImage(RK.PaypalClose);
        player.CloseInterstitial();

        foreach (var currency in Enum.GetValues<Currency>())
        {
            // The currency becomes part of the picture's name, in lower case: Currency.PayPal
            // gives "cash-collect-paypal".
            Offer(studio, $"cash-collect-{currency}".ToLowerInvariant(), PickCondition.Direct, currency);
            player.ClickImage(RK.PaypalPaypalGreenButton);
            player.Wait(5, LongStep);
        }
    }

    [Exhibit(Wordless = true)]
    public static void AdPanels(Studio studio)
    {
        // Start is left out, so the ad panels show without a board behind them.
        var player = studio.Player;
        player.Ads.ShowRewardedVideo("gallery");
        player.Wait(1);
        studio.Strip("ad-video-merge", seconds: 1);
        ShotAtRest(studio, "ad-video");
        // The video has to be over before the interstitial is asked for, so that the second
        // picture shows that panel alone.
        player.WatchVideo();
        player.Ads.ShowInterstitial("gallery");
        ShotAtRest(studio, "ad-interstitial");
    }

    [Exhibit]
    public static void Shop(Studio studio)
    {
        var player = Start(studio);
        GuiBasicScene.OpenScene(new AmazonShop());
        player.WaitForImage(RK.PaypalBackButton);
        ShotAtRest(studio, "shop");

        // The shop is already open when the stages change, so this picture depends on its tiles
        // following their items.
        ShowEveryStage(player, Gs.RdmState.AmazonItems);
        ShotAtRest(studio, "shop-stages");
        player.Drag(0, 280, 0, -280);
        ShotAtRest(studio, "shop-stages-scrolled");
    }

    [Exhibit]
    public static void PayPalTiles(Studio studio)
    {
        var player = Start(studio);
        var items = Gs.RdmState.PayPalItems;
        ShowEveryStage(player, items);
        // The split follows ShowEveryStage: the first two gifts are those it approves and counts
        // videos for, the rest are those it sets outright or leaves alone.
        foreach (var (name, shown) in new[] { ("gift-tiles-videos", items[..2]), ("gift-tiles-others", items[2..]) })
        {
            var window = CashWindow.Frame(340, 440, GuiBasicNotice.NextZ)[
                X.VDiv(padT: 40, padY: 8)[shown.Select(item => item.Content())]];
            // The tiles go straight into the root in a frame of their own, with no notice around
            // them, so the loop has to destroy the frame itself before the next one is added.
            UiRoot.Add(window);
            ShotAtRest(studio, name);
            window.Destroy();
        }
    }

    [Exhibit]
    public static void GiftWindows(Studio studio)
    {
        var player = Start(studio);
        var (payPal, amazon) = (Gs.RdmState.PayPalItems[0], Gs.RdmState.AmazonItems[4]);
        Visit(studio, "gift-form-paypal", new PayPalRewardsNotice(payPal));
        Visit(studio, "gift-form-amazon", new AmazonRewardsNotice(amazon));
        Visit(studio, "gift-won-paypal", payPal.CongratulateNotice());
        Visit(studio, "gift-won-amazon", amazon.CongratulateNotice());

        // Visit has closed the earlier form, so a new notice is opened for typing into.
        GuiBasicNotice.OpenNotice(new PayPalRewardsNotice(payPal));
        player.Wait(SettleSeconds);
        // The fields are found by their translated prompts, which keeps the script working in
        // whatever language the exhibit is visited in.
        player.ClickText(L.OfKey("T_INPUT_EMAIL").Translation);
        player.Type("Captain Cardboard");
        player.ClickText(L.OfKey("T_INPUT_PPACC").Translation);
        player.Type("A name that is far too long for the field that has to show it");
        ShotAtRest(studio, "gift-form-filled");
        player.ClickImage(RK.PaypalClose);

        // A form sent with both fields empty, which the service turns down.
        GuiBasicNotice.OpenNotice(new AmazonRewardsNotice(amazon));
        player.Wait(SettleSeconds);
        player.ClickText(L.OfKey("T_PP_REQUEST").Translation);
        // Gives the service's answer time to arrive before the picture.
        player.Wait(1, LongStep);
        ShotAtRest(studio, "gift-request-refused");
    }

    /// <summary>
    /// Opens a board of four columns, credits both currencies and waits until the new balances have
    /// been shown, so that this does not run into the first picture.
    /// </summary>
    private static Player Start(Studio studio)
    {
        var player = studio.Player;
        Board.Open(player, "64,32|128,16,8|256|32,4");
        player.Cash.Give(Currency.PayPal, 4.35);
        player.Cash.Give(Currency.Amazon, 12.5);
        player.Wait(2, LongStep);
        return player;
    }

    /// <summary>
    /// Makes the game offer cash and pictures the offer. The condition is set before the event is
    /// sent, because the event is what asks for it. The window stays open, and the caller has to
    /// dismiss it.
    /// </summary>
    private static void Offer(Studio studio, string name, PickCondition pickCondition, Currency currency)
    {
        studio.Player.Cash.Next(pickCondition);
        Goro.Exec(Gs.RdmState.SendEvent("Gallery", currency.ToString()));
        ShotAtRest(studio, name);
    }

    /// <summary>Leaves the five gifts in five different stages.</summary>
    private static void ShowEveryStage(Player player, IReadOnlyList<CashItem> items)
    {
        // Runs one frame, so that the approval just given is processed, and then reports the
        // videos one by one.
        void Watch(int videos)
        {
            player.Frame();
            for (var i = 0; i < videos; i++)
            {
                Gs.RdmState.AdWatched();
            }
        }

        // The order sets the first two gifts apart: items[1] is approved before all 21 videos are
        // reported, items[0] only before the last of them. The next two get their state directly,
        // and the fifth stays as it was.
        items[1].ReviewSuccess("gallery", Ticker.ServerClock.Get());
        Watch(20);
        items[0].ReviewSuccess("gallery", Ticker.ServerClock.Get());
        Watch(1);
        items[2].Status.Set(ItemState.CONGRATULATIONS);
        items[3].Status.Set(ItemState.WAIT);
    }

    /// <summary>
    /// Opens a notice, pictures it and closes it again, so that calls can follow one another
    /// without windows piling up.
    /// </summary>
    private static void Visit(Studio studio, string name, GuiBasicNotice notice)
    {
        GuiBasicNotice.OpenNotice(notice);
        ShotAtRest(studio, name);
        notice.Close();
    }

    private static void ShotAtRest(Studio studio, string name)
    {
        studio.Player.Wait(SettleSeconds);
        studio.Shot(name);
    }
}
