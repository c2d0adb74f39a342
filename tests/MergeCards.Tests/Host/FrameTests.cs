/*
 * Checks how the host runs frames: how its clocks count, and what becomes of an exception or a
 * logged problem. The tests act through a player, which comes from Sandbox.Run or from a
 * TestDevice whose folder can still be read after the run.
 */
using MergeCards.Host;
using MergeCards.Testing;

namespace MergeCards.Tests.Host;

public class FrameTests
{
    [Fact]
    public void Frame_time_is_capped_and_stands_still_in_a_pause_while_the_calendar_goes_on() => Sandbox.Run(player =>
    {
        var start = Engine.Clock.UtcNow;
        player.Frame(seconds: 0);
        Assert.True(Engine.Clock.Time > 0);

        player.Frame(seconds: 60);
        player.PauseFor(TimeSpan.FromHours(1));

        // The frame of 60 seconds adds no more than a third of a second, and the pause adds
        // nothing.
        Assert.Equal(1.0 / 3, Engine.Clock.Time, tolerance: 0.001);
        Assert.Equal(TimeSpan.FromMinutes(61), Engine.Clock.UtcNow - start);
    });

    [Fact]
    public void Exception_that_escapes_a_frame_goes_to_a_capped_log_and_the_next_frame_runs()
    {
        using var device = new TestDevice();
        var frames = 0;
        device.Run(player =>
        {
            Ticker.OnTick += () => throw new InvalidOperationException($"Frame {++frames} {new string('!', 100_000)}");
            player.Frames(30);
            player.Expect("A frame failed");
        });

        Assert.Equal(30, frames);
        Assert.Contains("Frame 30", File.ReadAllText(device.PathOf(HostLog.FileName)));
        // Thirty messages of 100,000 characters make about 3 million, so the total stays within
        // 1,048,576 bytes only if text is dropped.
        Assert.InRange(new DirectoryInfo(device.DataPath).GetFiles("host.log*").Sum(file => file.Length), 1, 1 << 20);
    }

    [Fact]
    public void Problem_that_a_test_does_not_expect_fails_it() =>
        Assert.Throws<PlayException>(() => Sandbox.Run(_ => Engine.Log.Warning("Unexpected")));
}
