/*
 * Checks that countdowns and timers from Ticker follow the clock as frames run and the test shifts
 * the time.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.App.Timing;

public class TickerTests
{
    [Fact]
    public void A_countdown_changes_once_a_second_follows_clock_jumps_and_stops_at_zero() => Sandbox.Run(player =>
    {
        Ticker.InitTicker();
        List<int> seen = [];
        Ticker.CreateCountdown(3).MapAction(seen.Add);

        // Eight frames, but only the two full seconds change the value, to 2 and to 1.
        player.Wait(2, step: 0.25);
        // Ten seconds back turn the remaining 1 into 11. The shift of 100 then passes the end, and
        // the countdown stops at 0 instead of going to -89.
        player.Host.Time.UtcNow -= TimeSpan.FromSeconds(10);
        player.Frame();
        UnixTime.AddShift(100);
        player.Frame();

        Assert.Equal([3, 2, 1, 11, 0], seen);
    });

    [Fact]
    public void A_timer_follows_its_end_and_is_made_once_for_its_key() => Sandbox.Run(player =>
    {
        var end = new AVar<int>(Ticker.ServerClock.Get() + 5);
        var clamped = Ticker.GetTimer("clamped", end, enableNegativeSeconds: false);
        var signed = Ticker.GetTimer("signed", end, enableNegativeSeconds: true);
        player.Frame();
        Assert.Equal((5, 5), (clamped.Get(), signed.Get()));

        // The end is now two seconds in the past; only the signed timer goes below zero.
        end.Set(end.Get() - 7);
        player.Frame();

        Assert.Equal((0, -2), (clamped.Get(), signed.Get()));
        // The key alone decides: the other end and the other flag are ignored once the timer
        // exists.
        Assert.Same(clamped, Ticker.GetTimer("clamped", new AVar<int>(0), enableNegativeSeconds: true));
    });
}
