/*
 * Follows the 24-hour challenge through its states: Started, PleaseFill, Filled, QueuedStage1,
 * QueuedStage2 and Completed. One test plays it from end to end; the others enter midway through
 * Resume, which writes the state, deadline and video count into the save before the game boots.
 * State reads the challenge's shared instance, while the cash service records requests and can
 * refuse them. CashOut and Watch carry out the two steps that move the later states on.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Testing;
using MergeCards.Tests.UI;
using static MergeCards.Promo.Challenge.SPromo24H;

namespace MergeCards.Tests.Promo;

public sealed class ChallengeTests
{
    /// <summary>
    /// Must agree with the number of videos the first stage asks for, which the screen shows as 0 /
    /// 3.
    /// </summary>
    private const int Stage1Videos = 3;
    private const string Name = "Captain Cardboard";

    /// <summary>
    /// One hour more than the timer, so a pause of this length is sure to run it out.
    /// </summary>
    private static readonly TimeSpan OverADay = TimeSpan.FromHours(25);

    private static EventState State => Instance.State.Get();

    [Fact]
    public void Challenge_runs_from_the_goal_through_the_cash_out_and_both_stages_to_its_end()
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            Board.Open(player);
            player.Cash.Give(Currency.PayPal, 12.5);
            player.ClickImage(RK.PaypalPpSmallIcon);
            player.WaitOutAnimation();
            Assert.Equal(EventState.Started, State);
            Assert.True(player.SeesText("Goal: $10 in play money"));
            // The 24 hours began when the window opened, so fewer than ten seconds have gone.
            Assert.Contains(player.Texts, text => text.Name.StartsWith("23:59:5"));

            player.GoOn();
            player.EnterAccount(Name, Name);
            player.GoOn();
            Assert.Equal(EventState.Filled, State);
            CashOut(player);
            Assert.Equal([(Name, Name)], player.Cash.Requests);
            Assert.Equal(0, player.Cash.Balance(Currency.PayPal));
            // The wallet is empty by now, so 12.5 is the amount cashed out, which the challenge
            // keeps showing.
            Assert.True(player.SeesText("12.5") && player.SeesText("0 / 3"));

            // A video watched for any other purpose counts towards the stage too.
            Gs.Video.TryWatchVideo("any", _ => { });
            player.WatchVideo();
            Assert.True(player.SeesText("1 / 3"));

            // The third video ends the first stage, and the count starts at zero for the second.
            Watch(player, Stage1Videos - 1);
            Assert.True(player.SeesText("0 / 80"));
            Assert.True(player.SeesText(L.OfKey("T_EVENT_STAGE2", 80).Translation));
            Watch(player, 79);
            Assert.Equal(EventState.QueuedStage2, State);
        });
        device.Run(player =>
        {
            // The new launch has to find the stage, its 79 videos and the amount in the save.
            Board.Open(player);
            player.OpenChallenge();
            Assert.True(player.SeesText("79 / 80") && player.SeesText("12.5"));

            Watch(player, 1);
            Assert.True(player.SeesText(L.OfKey("T_WITHDRAW_PP").Translation));
            Assert.False(player.SeesText("80 / 80") || player.SeesImage(RK.UiTimer));

            player.PauseFor(OverADay);
            Watch(player, 1);
            // Once completed, neither a timer that has run out nor another video changes state or
            // count.
            Assert.Equal((EventState.Completed, 80), (State, Instance.CountWatchedVideos.Get()));
        });
    }

    /// <summary>
    /// Either condition is enough: the full 10 dollars, with 9.99 falling short, or the full 24
    /// hours, with 23 falling short.
    /// </summary>
    [Theory]
    [InlineData(9.99, 0, false)]
    [InlineData(10, 0, true)]
    [InlineData(0, 23, false)]
    [InlineData(0, 24, true)]
    public void Account_is_asked_for_at_the_goal_or_when_the_time_is_up(double dollars, int hours, bool asked) =>
        Sandbox.Run(player =>
        {
            Board.Open(player);
            player.Cash.Give(Currency.PayPal, dollars);
            player.PauseFor(TimeSpan.FromHours(hours));
            player.OpenChallenge();
            player.GoOn();

            Assert.Equal(asked, player.SeesText("Confirm"));
            Assert.Equal(!asked, player.SeesText("Not yet!"));
            // Showing the account window does not move the state on by itself.
            Assert.Equal(EventState.Started, State);
        });

    /// <summary>
    /// Both stages fall back to the first with no videos counted, so a second stage missed while
    /// the game is closed is lost. The other states keep their two videos, and only Started moves
    /// on.
    /// </summary>
    [Theory]
    [InlineData(EventState.Started, EventState.PleaseFill, 2)]
    [InlineData(EventState.Filled, EventState.Filled, 2)]
    [InlineData(EventState.QueuedStage1, EventState.QueuedStage1, 0)]
    [InlineData(EventState.QueuedStage2, EventState.QueuedStage1, 0)]
    [InlineData(EventState.Completed, EventState.Completed, 2)]
    public void Time_that_ran_out_while_the_game_was_closed_is_caught_up_with(
        EventState before, EventState after, int videos) => Sandbox.Run(player =>
    {
        Resume(player, before, secondsLeft: -1);

        Assert.Equal((after, videos), (State, Instance.CountWatchedVideos.Get()));
        Assert.Equal((int)after, LocalStorage.IntCache["24h_event_state"]);
        // A stage begun anew gets a fresh timer; the other states stay at zero.
        Assert.Equal(after == EventState.QueuedStage1, !player.SeesText("00:00:00"));
    });

    /// <summary>
    /// Unlike time that ran out while the game was closed, this repeats the same stage: the second
    /// is not sent back to the first.
    /// </summary>
    [Theory]
    [InlineData(EventState.QueuedStage1)]
    [InlineData(EventState.QueuedStage2)]
    public void Stage_that_runs_out_during_play_starts_again_each_time(EventState stage) => Sandbox.Run(player =>
    {
        Resume(player, stage, secondsLeft: 100);
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(2, Instance.CountWatchedVideos.Get());
            player.PauseFor(OverADay);
            player.Frame();

            Assert.Equal((stage, 0), (State, LocalStorage.IntCache["24hVideoCount"]));
            Assert.True(player.SeesText("24:00:00"));
            // Brings the count back to 2 for the next round. That is one short of the first
            // stage's 3, so the stage does not end.
            Watch(player, 2);
        }
    });

    [Fact]
    public void Account_needs_two_equal_entries_and_is_shown_as_typed() => Sandbox.Run(player =>
    {
        Resume(player, EventState.PleaseFill);
        player.OpenChallenge();
        player.GoOn();
        Assert.True(player.SeesText("Confirm"));

        // The entries differ in case alone, which is enough to be refused. They also look like a
        // text key, so the screen must show them untranslated.
        player.EnterAccount("T_DAY", "t_day");
        Assert.True(player.SeesText("T_DAY"));
        player.GoOn();
        Assert.True(player.SeesText(L.OfKey("T_FIElDS_NOT_MATCH").Translation));

        // Going on from the refusal leads back to two blank fields, with nothing stored.
        player.GoOn();
        Assert.Equal(2, player.Texts.Count(text => text.Name == L.OfKey("T_INPUT_PPACC").Translation));
        Assert.Equal((EventState.PleaseFill, null), (State, LocalStorage.StringCache["paypal_mail"]));
    });

    [Fact]
    public void Two_empty_entries_are_stored_as_the_account_and_the_service_refusal_is_shown() => Sandbox.Run(player =>
    {
        Resume(player, EventState.PleaseFill);
        player.OpenChallenge();
        player.GoOn();
        // Two empty entries are equal, so the comparison lets them through and the refusal comes
        // only from the cash service.
        player.GoOn();
        Assert.Equal((EventState.Filled, ""), (State, LocalStorage.StringCache["paypal_mail"]));
        Assert.True(player.SeesText("Redeem") && !player.SeesText(L.OfKey("T_FILL_ACCOUNT").Translation));

        player.ClickText("Redeem");
        player.WaitForText(L.OfKey("T_SENT_FAILED").Translation);
        Assert.Equal([("", "")], player.Cash.Requests);
        Assert.True(player.SeesText("Please make up a name first."));
        // A refused request leaves the money in the wallet and the state where it was.
        Assert.Equal((EventState.Filled, 12.5), (State, player.Cash.Balance(Currency.PayPal)));
    });

    [Fact]
    public void Renamed_account_is_shown_and_used_and_leaves_no_task_waiting() => Sandbox.Run(player =>
    {
        Resume(player, EventState.Filled);
        player.OpenChallenge();
        // Counted before the rename window opens, so that a task still waiting after it has closed
        // would show as one too many.
        var running = Goro.RunningCount;
        player.ClickText("Rename");
        player.WaitOutAnimation();
        player.EnterAccount("Queen of Cards", "Queen of Cards");
        player.GoOn();

        Assert.True(player.SeesText("Queen of Cards") && !player.SeesText(Name));
        Assert.Equal(running, Goro.RunningCount);
        player.GoOn();
        Assert.Equal([("Queen of Cards", "Queen of Cards")], player.Cash.Requests);
    });

    [Fact]
    public void Cash_out_sends_one_request_at_a_time_and_may_be_retried_after_a_refusal() => Sandbox.Run(player =>
    {
        Resume(player, EventState.Filled);
        player.Cash.RefusesRequests = true;
        player.OpenChallenge();
        // Repeated clicks, and then a second window opened from the icon, all try to send while
        // the first request is under way. Just one may reach the service.
        player.ClickImpatiently(player.Text("Redeem"));
        player.Wait(0.35);
        player.ClickImage(RK.AnimationArtPaypalA);
        player.Wait(0.35);
        player.ClickText("Redeem");
        player.Wait(1);
        Assert.Single(player.Cash.Requests);
        Assert.True(player.SeesText(L.OfKey("T_SENT_FAILED").Translation));
        Assert.Equal(EventState.Filled, State);

        // The refusal must also release whatever held back further requests, or this second
        // attempt would never be sent.
        player.GoOn();
        player.Cash.RefusesRequests = false;
        player.OpenChallenge();
        CashOut(player);
        Assert.Equal(EventState.QueuedStage1, State);
    });

    [Fact]
    public void Cash_out_window_left_open_from_before_the_success_takes_no_more_money() => Sandbox.Run(player =>
    {
        Resume(player, EventState.Filled);
        player.OpenChallenge();
        player.ClickText("Redeem");
        // This money arrives after the request was made, so it must still be in the wallet at the
        // end.
        player.Cash.Give(Currency.PayPal, 0.25);
        player.Wait(0.35);
        // Opens a second window over the first, whose Redeem button is still there once the
        // success has been closed.
        player.OpenChallenge();
        player.WaitForText("Successful");
        player.WaitOutAnimation();
        player.Choose(RK.UiClose);

        player.ClickText("Redeem");
        player.Wait(2);
        Assert.Equal(0.25, player.Cash.Balance(Currency.PayPal));
        Assert.Single(player.Cash.Requests);
    });

    [Fact]
    public void Success_that_arrives_in_another_state_changes_nothing() => Sandbox.Run(player =>
    {
        Resume(player, EventState.Filled);
        player.OpenChallenge();
        player.ClickText("Redeem");
        // The state changes while the request is under way. The success that follows must not
        // start the first stage, which would set the two videos back to zero.
        Instance.State.Set(EventState.Completed);
        player.Wait(2.5);

        Assert.Equal((EventState.Completed, 2), (State, Instance.CountWatchedVideos.Get()));
        Assert.Empty(GuiBasicNotice.Opened);
    });

    [Fact]
    public void Amount_cashed_out_is_the_true_balance_while_the_header_still_counts_up()
    {
        // German number format writes a decimal comma, and the amount is stored as text in that
        // form.
        using var device = new TestDevice { Culture = "de-DE" };
        device.Run(player =>
        {
            Resume(player, EventState.Filled);
            player.Cash.Give(Currency.PayPal, 1000);
            // Opened while the header is still counting up to the new sum, so an amount read from
            // the header would be too small.
            player.ClickImage(RK.AnimationArtPaypalA);
            player.Wait(0.35);
            Assert.True(player.SeesText("1012,5"));

            CashOut(player);
            Assert.Equal("1012,5", LocalStorage.StringCache["earnedMoney"]);
        });
    }

    [Fact]
    public void First_stage_that_asks_for_no_videos_is_passed_at_once() => Sandbox.Run(player =>
    {
        // Set before Resume boots the game, so that the first stage asks for zero videos from the
        // start.
        player.Cash.EditItems = items =>
            [.. items.Select(item => item with { Conditions = [new(GiftCondition.ShowAdNumber, 0)] })];
        Resume(player, EventState.QueuedStage1, secondsLeft: 100);

        // The two videos from the save are not carried into the second stage.
        Assert.Equal((EventState.QueuedStage2, 0), (State, Instance.CountWatchedVideos.Get()));
    });

    [Theory]
    [InlineData(EventState.None, false)]
    [InlineData(EventState.Started, true)]
    [InlineData(EventState.Filled, true)]
    public void Without_its_item_the_challenge_shows_no_goal_and_goes_no_further(EventState state, bool opens) =>
        Sandbox.Run(player =>
        {
            player.Cash.EditItems = _ => [];
            // The wallet holds 12.5, so a goal of 0 would count as reached if the missing item did
            // not stop the challenge.
            Resume(player, state, secondsLeft: 100);
            player.OpenChallenge();
            Assert.Equal(1, LocalStorage.IntCache["666_10"]);
            Assert.Equal(opens, player.SeesText("Goal: $0 in play money"));
            if (opens)
            {
                player.GoOn();
            }

            Assert.False(player.SeesText("Confirm"));
            Assert.Empty(player.Cash.Requests);
            // The challenge is marked as shown even in state None, where no window with a goal
            // opens.
            Assert.True(Instance.Showed.Get());
        });

    [Fact]
    public void Unknown_saved_state_is_reported_and_opens_nothing() => Sandbox.Run(player =>
    {
        // 42 lies above Filled, so Resume stores an account as well and nothing but the state
        // itself is odd.
        Resume(player, (EventState)42);
        player.OpenChallenge();

        player.Expect("Actual value was 42");
        Assert.Empty(GuiBasicNotice.Opened);
    });

    /// <summary>
    /// Starts the game on a save in that state, with two videos watched and more than the goal in the wallet.
    /// </summary>
    private static void Resume(Player player, EventState state, int secondsLeft = 0)
    {
        var board = Board.Prepare(player);
        LocalStorage.IntCache["24h_event_state"] = (int)state;
        // The saved value is the moment the time runs out, in seconds: -1 has just passed, 100 is
        // still ahead.
        LocalStorage.IntCache["event24h_ts"] = (int)UnixTime.Microtime() + secondsLeft;
        LocalStorage.IntCache["24hVideoCount"] = 2;
        // Relies on the order of the states: from Filled on, an account has been entered.
        if (state >= EventState.Filled)
        {
            LocalStorage.StringCache["paypal_mail"] = Name;
        }

        player.Boot();
        board.WaitForTurn();
        // Given once the board is ready, so the balance passes the goal of 10 only after the saved
        // state has been read.
        player.Cash.Give(Currency.PayPal, 12.5);
    }

    private static void CashOut(Player player)
    {
        player.ClickText("Redeem");
        player.WaitForText("Successful");
        // The window that reports the success must have settled before a caller clicks or reads
        // further.
        player.WaitOutAnimation();
    }

    private static void Watch(Player player, int videos)
    {
        for (var i = 0; i < videos; i++)
        {
            // Reports the video as watched without playing one, which keeps the 80 of the second
            // stage quick. The frame after it lets the challenge react before the next is counted.
            Gs.RdmState.AdWatched();
            player.Frame();
        }
    }
}
