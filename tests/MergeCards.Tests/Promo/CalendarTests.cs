/*
 * Checks the daily calendar: one sign-in reward per local day in a week that starts over, and
 * gifts earned by time spent in the game. Tests that span days keep one TestDevice and run it once
 * per launch, moving its clock in between, so the save carries over. The red marker outside the
 * calendar is compared with what can really be taken.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Promo.Calendar;
using MergeCards.Testing;

namespace MergeCards.Tests.Promo;

public sealed class CalendarTests
{
    private const string Today = RK.UiDayRewardBarTodayGold;
    private const string ClosedGift = RK.UiDailyGiftIcon03;
    private const string OpenGift = RK.UiDailyGiftIcon03Open;

    [Fact]
    public void Eight_days_of_signing_in_pay_once_each_and_start_the_week_again()
    {
        using var device = new TestDevice();
        // The eighth day, number 7, shows the week from its start again: 7 % 7 leaves no past day
        // and makes Day 1 today's.
        foreach (var day in Enumerable.Range(0, 8))
        {
            device.Run(player =>
            {
                player.Preset("RateShowed", true);
                Board.Open(player);
                Assert.True(player.SeesImage(RK.UiMarkerRed));
                player.OpenCalendar();
                Assert.Equal(day % 7, Count(player, RK.UiDayRewardBarYesterdayGold));
                Assert.Equal(player.Image(Today).X, player.Text($"Day {day % 7 + 1}").X, precision: 1);

                player.Choose(Today);
                player.GoOn();
                player.Wait(5, step: 0.1);
                // Choosing the same day again must pay nothing.
                player.Choose(Today);

                Assert.Equal(["SignPP"], player.Cash.Asked);
                // The reported day counts on without wrapping, so the eighth reports 7 while the
                // calendar shows Day 1.
                Assert.Equal(day, Assert.Single(player.EventsNamed("Daily_FarmDay"))["day"]);
                // The balance carries over from launch to launch at 0.5 a day, whereas the list of
                // asked rewards holds this launch's alone.
                Assert.Equal(0.5 * (day + 1), player.Cash.Balance(Currency.PayPal));
                Assert.Equal(day % 7 + 1, Count(player, RK.UiCheckMark));
                Assert.False(player.SeesImage(RK.UiMarkerRed));
            });
            device.Time.Advance(TimeSpan.FromDays(1));
        }
    }

    /// <summary>
    /// Eleven hours later it is still the same day at offset 0, but past midnight at +2. After 31
    /// days the day of the month has the same number, so nothing is offered; after 40 it differs.
    /// </summary>
    [Theory]
    [InlineData(11, 0, false)]
    [InlineData(11, 2, true)]
    [InlineData(31 * 24, 0, false)]
    [InlineData(40 * 24, 0, true)]
    public void New_reward_needs_another_local_day_of_the_month(int hoursLater, int zoneHours, bool offered)
    {
        using var device = new TestDevice { Time = { LocalOffset = TimeSpan.FromHours(zoneHours) } };
        device.Run(player =>
        {
            player.Cash.RefuseAll();
            Board.Open(player);
            player.OpenCalendar();
            player.Choose(Today);
            // The day is booked even though the cash was refused.
            Assert.Equal(1, (int?)player.Save["DailyFarmed"]);
        });
        device.Time.Advance(TimeSpan.FromHours(hoursLater));
        device.Run(player =>
        {
            Board.Open(player);
            Assert.Equal(offered, player.SeesImage(RK.UiMarkerRed));
            player.OpenCalendar();
            Assert.Equal(1, Count(player, RK.UiCheckMark));
            player.Choose(Today);
            Assert.Equal(offered, player.Cash.Asked.Contains("SignPP"));
        });
    }

    [Fact]
    public void Calendar_that_is_reopened_during_the_burst_books_no_second_reward() => Sandbox.Run(player =>
    {
        player.Cash.Always(PickCondition.Nopop);
        Board.Open(player);
        player.OpenCalendar();
        player.ClickImage(Today);
        // The second calendar opens while the first is still bursting its reward. That interrupted
        // burst books nothing, so the later click is the one that pays.
        GuiBasicPopup.OpenPopup(new DailyCalendarPopup());
        player.WaitUntil(() => !player.SeesImage(Today));
        player.WaitForImage(Today);
        player.Wait(0.2);
        Assert.Empty(player.EventsNamed("Daily_FarmDay"));

        player.ClickImage(Today);
        player.Wait(5, step: 0.1);
        Assert.Equal(["SignPP"], player.Cash.Asked);
        Assert.Equal(1, (int?)player.Save["DailyFarmed"]);
    });

    [Fact]
    public void Four_online_gifts_ripen_five_minutes_apart_and_are_taken_in_order() => Sandbox.Run(player =>
    {
        player.Cash.RefuseAll();
        Board.Open(player);
        player.OpenCalendar();
        // Taking today's reward first leaves the gifts as the only cause for the red marker.
        player.Choose(Today);
        PlayUntil(player, 299);
        // One second too early, a click on the gift takes nothing.
        player.Click(Gifts(player, ClosedGift)[0]);
        Assert.True(player.SeesText("Time played: 04:59"));
        Assert.False(player.SeesImage(RK.UiMarkerRed));

        // A pause counts as one second, however long it is.
        player.PauseFor(TimeSpan.FromHours(1));
        player.Frame();
        Assert.True(player.SeesText("Time played: 05:00") && player.SeesImage(RK.UiMarkerRed));
        Assert.Equal(["SignPP"], player.Cash.Asked);

        PlayUntil(player, 900);
        var gifts = Gifts(player, ClosedGift);
        Take(player, gifts[2]);
        // The third gift was clicked, but the leftmost opened: a click takes the next gift in
        // order, whichever is hit.
        Assert.Equal(gifts[0].X, Assert.Single(Gifts(player, OpenGift)).X);

        Take(player, gifts[0], gifts[1], gifts[2], gifts[3]);
        // At 900 seconds three gifts are ripe. One was already open, so these four clicks open two
        // more and leave the last one closed.
        Assert.Equal(3, Count(player, OpenGift));

        PlayUntil(player, 1200);
        // The second click finds the last gift taken and must not pay again.
        Take(player, gifts[3], gifts[3]);
        Assert.Equal([0, 1, 2, 3], player.EventsNamed("Daily_FarmOnline").Select(entry => entry["tier"]));
        Assert.Equal(4, player.Cash.Asked.Count(name => name == "OnlineAM"));
        Assert.False(player.SeesImage(RK.UiMarkerRed));

        // The steps go on past the last gift, and the marker with them, with nothing left to take.
        PlayUntil(player, 1499);
        Assert.False(player.SeesImage(RK.UiMarkerRed));
        PlayUntil(player, 1500);
        Assert.True(player.SeesImage(RK.UiMarkerRed));
        Take(player, gifts[3]);
        Assert.Equal(4, player.Cash.Asked.Count(name => name == "OnlineAM"));
    });

    private static int Count(Player player, string image) => player.Images.Count(sight => sight.Name == image);

    private static List<Sight> Gifts(Player player, string image) =>
        [.. player.Images.Where(sight => sight.Name == image).OrderBy(sight => sight.X)];

    /// <summary>
    /// The target is the total on the game's own counter, so time already counted, such as the
    /// second for the pause, is taken off.
    /// </summary>
    private static void PlayUntil(Player player, int seconds) =>
        player.StayFor(seconds - DailyCalendarPopup.OnlineSeconds.Get());

    private static void Take(Player player, params Sight[] gifts)
    {
        foreach (var gift in gifts)
        {
            player.Click(gift);
            // The frames let one click take effect before the next.
            player.Frames(3);
        }
    }
}
