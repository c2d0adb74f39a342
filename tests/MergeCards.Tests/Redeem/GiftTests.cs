/*
 * Plays gifts from the request form to their last stage, through the shop or on a tile placed
 * straight on the screen. A request costs the price and starts a first stage of 3 videos in 24
 * hours, then a second of 50 videos in 72 hours; a missed deadline leads back to COLLECT_CASH.
 * Tests that span restarts run one TestDevice several times and move its clock between runs. The
 * helpers build on each other: RequestFirstCard opens the shop and calls RequestInShop, which
 * needs the shop open and fills the form that OpenFirstForm brings up.
 */
using System.Text.Json.Nodes;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Gifts;
using MergeCards.Testing;

namespace MergeCards.Tests.Redeem;

public sealed class GiftTests
{
    private const string Redeem = "Redeem play money";
    private const string CardHint = "Made-up name for the card";

    // A card asks for more than its price of $10.
    private const double CardFunds = 10.01;

    /// <summary>
    /// Looked up at each use, so after a restart it is the item of the current run. The gifts must
    /// have loaded, which the tests ensure by calling OpenBoard first.
    /// </summary>
    private static AmazonCashItem Card => Gs.RdmState.AmazonItems[0];

    /// <summary>
    /// The count runs 1 video in the first run, 2 more to end the first stage, then 20 + 29 = 49 of
    /// 50, and the offered video is the last. The pauses of 23 and 71 hours stay just inside the
    /// limits of 24 and 72.
    /// </summary>
    [Fact]
    public void Gift_card_goes_from_its_form_through_both_video_stages_across_restarts()
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            var board = player.OpenBoard();

            // Videos from before the request do not count.
            player.WatchVideosInAFlash(2);
            RequestFirstCard(player);
            Assert.Equal([("Ann", "Bob")], player.Cash.Requests);
            // The request takes the price of 10 from the 10.01 given.
            Assert.Equal(0.01, player.Cash.Balance(Currency.Amazon), precision: 2);
            Assert.True(player.SeesText("0/3") && player.SeesText("24:00:00"), player.DescribeScreen());

            player.ClickImage(RK.PaypalBackButton);
            board.WaitForTurn();
            player.Wait(1);
            WatchOfferedVideo(player);
            board.WaitForTurn();
        });
        device.Time.Advance(TimeSpan.FromHours(23));
        device.Run(player =>
        {
            player.OpenBoard();
            // A request for the Amazon card must leave the PayPal gift in the same place
            // untouched.
            Assert.Equal(ItemState.COLLECT_CASH, Gs.RdmState.PayPalItems[0].Status.Get());
            OpenShop(player);
            player.Text("1/3");
            // Two videos bring 1/3 to 3/3, and the other twenty already count for the second
            // stage.
            player.WatchVideosInAFlash(2 + 20);
            player.Text("20/50");
        });
        device.Time.Advance(TimeSpan.FromHours(71));
        device.Run(player =>
        {
            player.OpenBoard();
            player.WatchVideosInAFlash(29);
            Assert.Equal(ItemState.WATCH_AD_COMPLETE, Card.Status.Get());
            WatchOfferedVideo(player);
            player.WaitForWindow("$10 in play money");
            player.ClickImage(RK.PaypalClose);
            new Board(player).WaitForTurn();
            Assert.Equal(0, GuiBasicNotice.NoticeCount);
        });
        // The finished stage has no deadline, so a month later the shop still shows it.
        device.Time.Advance(TimeSpan.FromDays(30));
        device.Run(player =>
        {
            player.OpenBoard();
            OpenShop(player);
            player.Text(L.OfKey("T_WITHDRAW_AM").Translation);
        });
    }

    /// <summary>
    /// No videos leave the card in the 24 hour stage, three move it to the 72 hour stage. Each
    /// deadline is missed once with the game running and once with it closed.
    /// </summary>
    [Theory]
    [InlineData(0, 24, false)]
    [InlineData(0, 24, true)]
    [InlineData(3, 72, false)]
    [InlineData(3, 72, true)]
    public void Missed_deadline_takes_the_gift_back_to_the_start(int videos, int hours, bool whileClosed)
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            player.OpenBoard();
            RequestFirstCard(player);
            player.WatchVideosInAFlash(videos);
            // Stops ten seconds short of the deadline, so that the 12 seconds that follow, played
            // or spent closed, pass it.
            player.PauseFor(TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(10));
            player.Frame();
            Assert.InRange(Card.Timer.Get(), 1, 10);
            if (!whileClosed)
            {
                player.Wait(12, step: 0.25);
                Assert.Equal(ItemState.COLLECT_CASH, Card.Status.Get());

                // The old deadline does not cut the next attempt short.
                RequestInShop(player);
                player.Wait(2);
                Assert.Equal(ItemState.WATCH_AD, Card.Status.Get());
            }
        });
        // For the closed game this passes the deadline. In the other case a new attempt has just
        // begun, and its 24 hours outlast these seconds.
        device.Time.Advance(TimeSpan.FromSeconds(12));
        device.Run(player =>
        {
            player.OpenBoard();
            Assert.Equal(whileClosed ? ItemState.COLLECT_CASH : ItemState.WATCH_AD, Card.Status.Get());
            // The stored number is zero exactly when the card is back at its start, and not zero
            // while an attempt runs.
            Assert.Equal(whileClosed, LocalStorage.IntCache["am_g0_ts"] == 0);
        });
    }

    /// <summary>
    /// A stored WAIT has no request left that could answer it, a name in the wrong case is not
    /// accepted, and 7 leads to the start as well. The number 4 is read as CONGRATULATIONS and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("WAIT", ItemState.COLLECT_CASH)]
    [InlineData("congratulations", ItemState.COLLECT_CASH)]
    [InlineData("7", ItemState.COLLECT_CASH)]
    [InlineData("4", ItemState.CONGRATULATIONS)]
    public void Stored_stage_that_nothing_would_end_starts_over(string stored, ItemState stage) => Sandbox.Run(player =>
    {
        player.Preset("promoCacheString", new JsonObject { ["strings"] = new JsonObject { ["g0_status"] = stored } });
        player.OpenBoard();
        Assert.Equal(stage, Gs.RdmState.PayPalItems[0].Status.Get());
        // The stored g0_status belongs to the PayPal gift alone, though the card is also a g0.
        Assert.Equal(ItemState.COLLECT_CASH, Card.Status.Get());
    });

    /// <summary>
    /// PayPal needs the price itself, so 9.99 is a cent short. The card needs more than its price,
    /// so even 10 is a cent short.
    /// </summary>
    [Theory]
    [InlineData(Currency.PayPal, "Made-up wallet name", 9.99)]
    [InlineData(Currency.Amazon, CardHint, 10)]
    public void Tile_turns_down_a_balance_short_of_its_threshold_and_its_form_sends_what_is_typed(
        Currency currency, string hint, double shortOf) => Sandbox.Run(player =>
    {
        const double Price = 10;
        player.OpenBoard();
        player.Cash.Give(currency, shortOf);
        CashItem item = currency == Currency.PayPal ? Gs.RdmState.PayPalItems[0] : Card;
        UiRoot.Add(X.Div(z: 20000)[item.Content()]);
        player.WaitForWindow(Redeem);
        player.ClickText(Redeem);
        player.WaitForWindow(L.OfKey("T_NOT_ENOUGH_MONEY").Translation);
        player.ClickText("OK");
        player.Wait(0.5);

        // Two empty fields go to the service, whose refusal takes the tile back to its start.
        player.Cash.Give(currency, 0.01);
        var balance = shortOf + 0.01;
        player.ClickText(Redeem);
        player.WaitForWindow("Request");
        player.ClickText("Request");
        Assert.Equal([("", "")], player.Cash.Requests);
        // Until the service answers, the tile stands in WAIT; the refusal then puts it back.
        Assert.Equal(ItemState.WAIT, item.Status.Get());
        player.WaitForWindow(L.OfKey("T_REVIEW_FAIL").Translation);
        Assert.True(player.SeesText(Redeem));
        // A refused request costs nothing.
        Assert.Equal(balance, player.Cash.Balance(currency), precision: 2);
        player.ClickText("OK");
        player.Wait(0.5);

        // Two unequal fields go as they are, and a text that is also a key is sent as typed.
        player.ClickText(Redeem);
        player.WaitForWindow("Request");
        player.ClickText(hint);
        player.Type("T_ERROR");
        player.Text("T_ERROR");
        player.ClickText("Request");
        // The second click must not send a second request: the list below grows by one entry only.
        player.ClickText("Request");
        Assert.Equal([("", ""), ("", "T_ERROR")], player.Cash.Requests);
        Assert.False(player.SeesText(Redeem));
        player.WaitUntil(() => item.Status.Get() == ItemState.WATCH_AD);
        Assert.Equal(balance - Price, player.Cash.Balance(currency), precision: 2);
    });

    [Fact]
    public void Visits_to_the_shop_and_its_form_leave_nothing_behind() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard();
        player.Cash.Give(Currency.Amazon, CardFunds);

        (int Nodes, int Props) Visit()
        {
            OpenShop(player);
            OpenFirstForm(player);
            player.ClickImage(RK.PaypalClose);
            player.Wait(0.5);
            player.ClickImage(RK.PaypalBackButton);
            board.WaitForTurn();
            player.Wait(2, step: 0.25);
            // Counts live nodes and props after a collection, so that garbage not yet collected is
            // not taken for a leak.
            return Collector.Settled(() => (XObj.LiveCount, BaseProp.Count));
        }

        // The first visit is not compared, as it may create things that are made once and kept.
        // The two after it must end with equal counts.
        Visit();
        Assert.Equal(Visit(), Visit());
        Assert.Equal("64|64|64|64", board.Shown);
    });

    private static void OpenShop(Player player)
    {
        player.ClickImage(RK.PaypalAmazonIconSmall);
        player.WaitForImage(RK.PaypalBackButton);
    }

    private static void OpenFirstForm(Player player)
    {
        // Several tiles carry the same button text, and the one with the smallest Y belongs to the
        // first gift.
        player.Click(player.Texts.Where(text => text.Name == Redeem).MinBy(text => text.Y)!);
        player.WaitForWindow("Request");
    }

    private static void RequestFirstCard(Player player)
    {
        OpenShop(player);
        RequestInShop(player);
    }

    private static void RequestInShop(Player player)
    {
        // Paid in at each request, because an attempt that missed its deadline has already spent
        // the price.
        player.Cash.Give(Currency.Amazon, CardFunds);
        OpenFirstForm(player);
        foreach (var name in (string[])["Ann", "Bob"])
        {
            // A filled field no longer shows its hint, so the second pass finds the other field:
            // Ann goes into the first and Bob into the second.
            player.Click(player.Texts.Where(text => text.Name == CardHint).MinBy(text => text.Y)!);
            player.Type(name);
        }

        player.ClickText("Request");
        player.WaitForImage(RK.UiWaitSpinner);
        player.WaitForText("In progress");
    }

    private static void WatchOfferedVideo(Player player)
    {
        // Needs a board whose first column has not been played yet, since only the first move in a
        // column sends the event that opens the window.
        player.EarnWindow(PickCondition.Ad);
        player.ClickText("Watch to collect");
        player.WatchVideo();
    }
}
