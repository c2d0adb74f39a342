/*
 * Tests how the clock shift is measured from the time server and when it is measured again. Each
 * sync sends three requests and sets the shift from those that succeed. The first test queues good
 * and bad replies for one sync, and the second pushes timeDiff messages to a TimeSyncState and
 * counts the syncs that follow.
 */
using System.Text.Json.Nodes;
using MergeCards.Services.Network;
using MergeCards.Testing.Network;

namespace MergeCards.Tests.Services.Network;

public sealed class TimeSyncTests
{
    private static double Shift => UnixTime.Microtime(withShift: true) - UnixTime.Microtime(withShift: false);

    [Theory]
    [InlineData("ok ok ok", 3600.5)]
    [InlineData("ok 500 ok", 3600.5)]
    [InlineData("cut NaN ok", 3600.5)]
    [InlineData("500 noon cut", 0)]
    public void The_clock_moves_by_the_mean_of_the_measurements_that_succeeded(string replies, double shift) =>
        Backend.Run((player, backend) =>
        {
            // The calendar stands still, so that one text is the right answer to every request.
            var frozen = player.Host.Time.UtcNow;
            Ticker.OnTick += () => player.Host.Time.UtcNow = frozen;
            // The reply lies 3600.5 seconds ahead of the frozen clock, which is the expected
            // shift. Its line break must not hinder the parsing.
            backend.Always = new Reply($"{frozen.ToUnixTimeSeconds() + 3600}.5\n");
            foreach (var reply in replies.Split(' '))
            {
                // "NaN" and "noon" fall through to the last case and are sent as they are. Both
                // must count as failed, though NaN can be parsed as a double.
                backend.Next.Enqueue(reply switch
                {
                    "ok" => backend.Always,
                    "cut" => Reply.Broken,
                    "500" => new Reply("1", 500),
                    _ => new Reply(reply),
                });
            }

            player.Await(TimeSync.SyncTime());
            Assert.Equal(shift, Shift);

            // The queue is used up, so all three replies are good. The result is again 3600.5 and
            // not 7201, as a sync replaces the shift and does not add to it.
            player.Await(TimeSync.SyncTime());
            Assert.Equal(3600.5, Shift);
            Assert.Equal(Enumerable.Repeat(("GET", "/time/"), 6), backend.Received.Select(r => (r.Method, r.Path)));
        });

    [Fact]
    public void The_state_syncs_again_when_forced_or_after_a_minute_of_drift() => Backend.Run((player, backend) =>
    {
        backend.Always = new Reply("1900000000");
        new TimeSyncState(new StateEmitter(Gs.OnUpdateState, Gs.OnWs)).Resync();
        (int Seconds, string Push, int Syncs)[] steps =
        [
            (0, "{}", 1),
            (30, """{"timeDiff": 9}""", 1),
            (60, """{"timeDiff": 4.5}""", 1),
            (0, """{"timeDiff": -9}""", 2),
            (0, """{"forceSync": true}""", 3),
        ];

        foreach (var (seconds, push, syncs) in steps)
        {
            player.PauseFor(TimeSpan.FromSeconds(seconds));
            Gs.OnUpdateState["timeDiff"](JsonNode.Parse(push));
            player.Wait(1);
            Assert.Equal((syncs, 3 * syncs), (player.EventsNamed("TimeSync").Count, backend.Received.Count));
        }

        Assert.InRange(Ticker.ServerClock.Get(), 1900000000, 1900000001);
    });
}
