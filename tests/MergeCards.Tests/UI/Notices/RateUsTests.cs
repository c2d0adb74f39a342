/*
 * Drives the rating window as a player would and checks what each rating leads to. A low rating
 * goes straight to the thanks, while a high one first runs a review through the store. Tests open
 * a RateUsNotice, pick stars with Vote and press Submit, then step the simulated time forward with
 * Wait. The outcome is read from the visible texts, from the notices still open and from the
 * launch count of the review service that Store returns.
 */
using MergeCards.LocalSdks;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.UI.Notices;

public class RateUsTests
{
    private const string Thanks = "Thank you";

    [Fact]
    public void Low_rating_is_thanked_for_without_the_store_and_the_caller_waits_for_that() => WindowPlay.Run(player =>
    {
        var wentOn = player.OpenAndWait(new RateUsNotice());
        Assert.True(LocalStorage.RateShowed.Get());

        // With no star chosen yet, Submit must do nothing.
        player.ClickText("Submit");
        Assert.False(player.SeesText(Thanks));

        // The second vote replaces the first, so three stars are lit and not five or eight.
        Vote(player, 5);
        Vote(player, 3);
        Assert.Equal(3, player.Images.Count(image => image.Name == RK.UiLevel));

        player.ClickText("Submit");
        player.WaitOutAnimation();
        // The thanks has taken the place of the rating, yet the caller still waits: it goes on
        // only once the thanks is closed too.
        Assert.Equal((true, false, false), (player.SeesText(Thanks), player.SeesText("Submit"), wentOn()));

        player.ClickText("OK");
        player.WaitOutAnimation();
        Assert.Equal((true, 0), (wentOn(), Store(player).Launches));
    });

    /// <summary>
    /// The second case passes all five seconds in a single frame, so several timed steps fall due
    /// at once and must still run in order, and once.
    /// </summary>
    [Theory]
    [InlineData(Player.FrameSeconds)]
    [InlineData(5)]
    public void High_rating_runs_one_review_and_thanks_however_the_clock_steps(double frame) => WindowPlay.Run(player =>
    {
        SubmitHighRating(player);
        // SubmitHighRating has already pressed Submit. These two presses come while the review
        // runs and must not start another, hence one launch at the end.
        player.ClickText("Submit");
        player.Wait(0.5);
        player.ClickText("Submit");
        Assert.False(player.SeesText(Thanks));

        player.Wait(5, step: frame);
        player.WaitOutAnimation();
        Assert.IsType<RateThx>(Assert.Single(GuiBasicNotice.Opened));
        Assert.Equal(1, Store(player).Launches);
    });

    [Theory]
    [InlineData("request fails")]
    [InlineData("launch fails")]
    [InlineData("player leaves for the store")]
    public void Interrupted_review_leaves_the_window_open_for_another_try(string mishap) => WindowPlay.Run(player =>
    {
        var store = Store(player);
        (store.RequestsFail, store.LaunchesFail) = (mishap == "request fails", mishap == "launch fails");
        SubmitHighRating(player);
        // The launch has been made by now, as the 0.25 second case of Review_ends_with_its_window
        // shows, so the pause falls after it.
        player.Wait(0.6);
        if (mishap == "player leaves for the store")
        {
            player.PauseFor(TimeSpan.FromMinutes(1));
        }

        player.Wait(3);
        Assert.IsType<RateUsNotice>(Assert.Single(GuiBasicNotice.Opened));

        // The vote survives the mishap, so pressing Submit again is enough.
        store.RequestsFail = store.LaunchesFail = false;
        player.ClickText("Submit");
        player.WaitForText(Thanks, seconds: 3);
    });

    /// <summary>
    /// Closing at once stops the review before its launch. After 0.25 seconds the launch is already
    /// made and counts, but no thanks may follow in either case.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25, 1)]
    [InlineData(0.6, 1)]
    public void Review_ends_with_its_window(double secondsBeforeLater, int launches) => WindowPlay.Run(player =>
    {
        SubmitHighRating(player);
        player.Wait(secondsBeforeLater);
        player.ClickText("Later");
        player.Wait(4);

        Assert.Empty(player.Texts);
        Assert.Equal(launches, Store(player).Launches);
    });

    [Fact]
    public void Stars_and_buttons_keep_their_places_in_both_windows() =>
        WindowPlay.Run(new HeadlessScreen(720, 1280), player =>
        {
            player.Open(new RateUsNotice());
            Assert.Equal(
                [(-96, -17), (-48, -17), (0, -17), (48, -17), (96, -17)],
                player.Images.Where(image => image.Name == RK.UiLevelDarkSmall).Select(Place).OrderBy(at => at.X));
            // Before a vote only one of the two buttons is purple. After it both are, at the same
            // two places.
            Assert.Equal(
                ((-61, 76), (61, 76)),
                (Place(player.Image(RK.UiPurpleButton)), Place(player.Image(RK.UiTransparentButton))));

            Vote(player, 3);
            Assert.Equal(
                [(-61, 76), (61, 76)],
                player.Images.Where(image => image.Name == RK.UiPurpleButton).Select(Place).OrderBy(at => at.X));

            player.ClickText("Submit");
            player.WaitOutAnimation();
            Assert.Equal((0, 40), Place(player.Image(RK.UiPurpleButton)));
        });

    private static (double X, double Y) Place(Sight sight) => (Math.Round(sight.X, 2), Math.Round(sight.Y, 2));

    private static LocalReviewSdk Store(Player player) => (LocalReviewSdk)player.Host.LocalSdks.Review;

    /// <summary>
    /// Dark stars are counted from the left, so Vote(player, 3) clicks index 2. The dark images
    /// must still be there after an earlier vote, or a second vote would hit the wrong star.
    /// </summary>
    private static void Vote(Player player, int stars) => player.Click(
        player.Images.Where(image => image.Name == RK.UiLevelDarkSmall).OrderBy(star => star.X).ElementAt(stars - 1));

    private static void SubmitHighRating(Player player)
    {
        player.Open(new RateUsNotice());
        Vote(player, 4);
        player.ClickText("Submit");
    }
}
