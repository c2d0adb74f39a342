/*
 * Tests how a cash event becomes money. The scripted service answers with a pick condition, which
 * decides between a collect window, a video window and payment without a window. Each test then
 * acts as the player and compares the balance with the logged events, where RdmEventSent_PayPal
 * and RdmEarn are separate steps. WaitForTurn shows that the board is playable again once the
 * event is over. The last tests cover the rating window, earning under the tutorial lock and the
 * rule for match combos.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Cash;
using MergeCards.Testing;

namespace MergeCards.Tests.Redeem;

public sealed class CashEventTests
{
    public enum Video
    {
        Watched,
        Skipped,
        Unavailable,
    }

    /// <summary>
    /// The event is worth 0.12. DoubleRule pays that in any case and 0.24 for a watched video; Ad
    /// pays only for a watched one. Without a watched video an interstitial follows, named after
    /// the condition.
    /// </summary>
    [Theory]
    [InlineData(PickCondition.DoubleRule, Video.Watched, 0.24, null)]
    [InlineData(PickCondition.DoubleRule, Video.Skipped, 0.12, "doubleRule")]
    [InlineData(PickCondition.DoubleRule, Video.Unavailable, 0.12, "doubleRule")]
    [InlineData(PickCondition.Ad, Video.Watched, 0.12, null)]
    [InlineData(PickCondition.Ad, Video.Skipped, 0, "ad")]
    [InlineData(PickCondition.Ad, Video.Unavailable, 0, "ad")]
    public void Video_window_pays_by_what_became_of_the_video(
        PickCondition pick, Video video, double paid, string? interstitial) => Sandbox.Run(player =>
    {
        player.Ads.HasVideo = video != Video.Unavailable;
        var board = player.OpenBoard();
        player.EarnWindow(pick);
        // The doubling window shows the amount twice, the other one once.
        Assert.Equal(pick == PickCondition.Ad ? 1 : 2, player.Texts.Count(text => text.Name == "$0.12"));

        player.ClickText(pick == PickCondition.Ad ? "Watch to collect" : "Watch to double");
        Assert.Equal(video != Video.Unavailable, player.SeesVideo);
        switch (video)
        {
            case Video.Watched:
                player.WatchVideo();
                break;
            case Video.Skipped:
                player.SkipVideo();
                player.CloseInterstitial();
                break;
            // No video started, so the click left the window open and it has to be closed by its
            // own button.
            default:
                player.ClickImage(RK.PaypalClose);
                player.CloseInterstitial();
                break;
        }

        board.WaitForTurn();
        Assert.Equal(paid, player.Cash.Balance(Currency.PayPal));
        // Reports the worth of the event, whatever the player gets. RdmEarn below reports what was
        // really paid and is missing when that is nothing.
        Assert.Equal([0.12], player.Sent("RdmEventSent_PayPal", "amount"));
        Assert.Equal(paid > 0 ? [paid] : [], player.Sent("RdmEarn", "amount"));
        Assert.Equal(interstitial is null ? [] : [interstitial], player.Sent("StartInterstitial", "adId"));
        Assert.Equal(
            video != Video.Watched ? [] : [pick == PickCondition.Ad ? "any" : "double"],
            player.Sent("CompleteRewardVideo", "type"));
        Assert.Equal(video == Video.Watched ? 1 : 0, player.Cash.WatchedVideos);
    });

    [Fact]
    public void Collect_window_books_at_once_and_credits_once_after_the_burst() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard();
        player.Cash.Give(Currency.PayPal, 1);
        // 0.125 comes out as 0.12 in the logged event, the text and the balance.
        player.EarnWindow(PickCondition.Direct, 0.125);
        // The earning is logged as soon as the window is up, while the balance stays at 1 until
        // after COLLECT.
        Assert.Equal([0.12], player.Sent("RdmEarn", "amount"));
        Assert.True(player.SeesText("$0.12") && player.SeesText("$1 / $10"));
        Assert.Equal(0, Gs.RdmState.MovesWithOutPopup.Get());

        player.ClickText("COLLECT");
        // A second click on the same window must not credit again: the final balance is 1.12, not
        // 1.24.
        player.ClickText("COLLECT");
        player.Wait(0.6);
        Assert.Equal(1, player.Cash.Balance(Currency.PayPal));

        player.WaitUntil(() => player.Cash.Balance(Currency.PayPal) > 1);
        // The balance is already credited here, but the header needs longer than three frames to
        // show it.
        player.Frames(3);
        Assert.False(player.SeesText("1.12"), "The header eases to the new balance");
        player.WaitForText("1.12", seconds: 1.5);
        board.WaitForTurn();
        Assert.Equal(1.12, player.Cash.Balance(Currency.PayPal));
    });

    [Fact]
    public void Event_without_a_window_pays_and_lets_the_moves_count_on() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard();
        player.Cash.Next(PickCondition.Nopop, 0.5);
        board.Play(0);

        Assert.Equal(0.5, player.Cash.Balance(Currency.PayPal));
        Assert.Equal(["nopop"], player.Sent("RdmEventSent_PayPal", "pickCondition"));
        Assert.Empty(player.EventsNamed("Gui.Show.Notice"));
        // A payment without a window leaves the move counted; the collect window above has it at
        // 0.
        Assert.Equal(1, Gs.RdmState.MovesWithOutPopup.Get());
    });

    [Fact]
    public void Video_button_turns_green_when_a_video_arrives_and_a_missing_interstitial_is_only_reported() =>
        Sandbox.Run(player =>
        {
            (player.Ads.HasVideo, player.Ads.HasInterstitial) = (false, false);
            var board = player.OpenBoard();
            player.EarnWindow(PickCondition.DoubleRule);
            Assert.True(player.SeesImage(RK.PaypalPaypalGreyButton));

            // The window is open already, so the button has to notice the new video by itself,
            // within about a second.
            player.Ads.HasVideo = true;
            player.WaitForImage(RK.PaypalPaypalGreenButton, seconds: 1.1);
            Assert.False(player.SeesImage(RK.PaypalPaypalGreyButton));

            player.ClickImage(RK.PaypalClose);
            board.WaitForTurn();
            // With no interstitial to show, closing still pays the single amount and gives the
            // turn back.
            Assert.Equal(["doubleRule"], player.Sent("InterstitialNotFound", "adId"));
            Assert.Equal(0.12, player.Cash.Balance(Currency.PayPal));
        });

    [Fact]
    public void Refused_event_and_one_sent_during_another_pay_nothing() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard();
        player.EarnWindow(PickCondition.Direct);
        // Meant for the GiftAM event sent next, while the first window is still open. Its 5 must
        // not appear among the earnings.
        player.Cash.Next(PickCondition.Nopop, 5);
        Goro.Exec(Gs.RdmState.ASendEventAmazon("GiftAM"));
        player.ClickText("COLLECT");
        board.WaitForTurn();

        player.Cash.RefuseAll();
        board.Play(1);

        // Asked holds refused events too, so three requests stand against a single earning.
        Assert.Equal(["BigNumberPP", "GiftAM", "BigNumberPP"], player.Cash.Asked);
        Assert.Equal([0.12], player.Sent("RdmEarn", "amount"));
        Assert.Equal(
            "SendEvent: Failed check, event name - BigNumberPP as scripted", player.Sent("RdmEvent", "message").Last());
    });

    [Fact]
    public void Fifth_earning_asks_for_a_rating_once_and_the_game_waits_for_it() => Sandbox.Run(player =>
    {
        // Three earnings are on record, so the first card brings the fourth and the second card
        // the fifth.
        player.Preset("stat_rdm_events", 3);
        var board = player.OpenBoard();
        player.Cash.Always(PickCondition.Nopop, 1);
        board.Play(0);

        // Only clicks, since the turn does not come back until the rating window is closed.
        board.Click(1);
        player.WaitForWindow("Rate the game");
        // Both payments have arrived before the rating is asked for.
        Assert.Equal(2, player.Cash.Balance(Currency.PayPal));
        Assert.Null(board.Current);
        player.ClickText("Later");
        board.WaitForTurn();

        board.Play(2);
        // Still one notice after the sixth earning.
        Assert.Equal(["RateUsNotice"], player.Sent("Gui.Show.Notice", "name"));
    });

    [Theory]
    [InlineData(PickCondition.Direct, RK.PaypalPaypalGreenButton)]
    [InlineData(PickCondition.DoubleRule, RK.PaypalClose)]
    public void Earning_in_the_tutorial_can_be_finished_and_puts_its_lock_back(PickCondition pick, string button) =>
        Sandbox.Run(player =>
        {
            // The fifth earning: a rate-us window could not be closed under the lock.
            player.Preset("stat_rdm_events", 4);
            // Otherwise closing the doubling window would bring up an interstitial that has to be
            // closed as well.
            player.Ads.HasInterstitial = false;
            var board = player.OpenBoard();
            player.Cash.Next(pick);
            board.Click(0);
            // Set after the card is clicked and before the window appears, so the window opens
            // under a lock that it did not set.
            UiControl.TutorLock();
            player.WaitForImage(button);
            player.Wait(0.5);

            player.ClickImage(button);
            board.WaitForTurn();
            Assert.Equal(0.25, player.Cash.Balance(Currency.PayPal));
            // The window had to let its button through, and afterwards the lock must be in force
            // again.
            Assert.True(UiControl.IsInTutor());
        });

    /// <summary>
    /// A draw of 0.2 still gives ComboAM and 0.21 gives ComboPP, so the limit itself belongs to
    /// ComboAM. A first match sends nothing, nor does a combo of 5 before the tutorial is done.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 0.5, null)]
    [InlineData(true, 1, 0.5, null)]
    [InlineData(true, 2, 0.21, "ComboPP")]
    [InlineData(true, 2, 0.2, "ComboAM")]
    public void Match_combo_pays_from_the_second_match_once_the_tutorial_is_done(
        bool tutorialDone, int combo, double draw, string? sent) => Sandbox.Run(player =>
    {
        player.OpenBoard();
        LocalStorage.TutorialCompleted.Set(tutorialDone);
        player.Host.Random.Pinned = draw;
        RdmEvents.Combo(combo);
        // Gives null when nothing was asked and throws if one combo sent two events.
        Assert.Equal(sent, player.Cash.Asked.SingleOrDefault());
    });
}
