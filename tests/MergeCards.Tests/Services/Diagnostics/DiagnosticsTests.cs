/*
 * Drives the frame rate counter and the joystick with simulated frames and pointer input. Both are
 * static and advance only when the player passes a frame, so the tests choose frame lengths and
 * counts to fix the exact outcome.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.Services.Diagnostics;

public sealed class DiagnosticsTests
{
    [Fact]
    public void Frame_rates_are_sampled_each_second_and_kept_for_a_minute() => Sandbox.Run(player =>
    {
        Assert.Equal((0, 0), (FPSCounter.GetAverageFPS(), FPSCounter.GetMedianFPS()));

        // The first frame is a sample of its own; after it, a second is over with the fourth frame of 0.3 s.
        player.Frame();
        // The samples are now 1 and 4, and the median of an even count is the mean of the middle
        // two, 2.5.
        player.Wait(1.2, step: 0.3);
        Assert.Equal(2.5f, FPSCounter.GetMedianFPS());
        // Seven frames of 0.15 s are the first to pass a second, which adds a sample of 7. Of 1, 4
        // and 7, both mean and median are 4.
        player.Wait(1.05, step: 0.15);
        Assert.Equal((4, 4), (FPSCounter.GetAverageFPS(), FPSCounter.GetMedianFPS()));

        // Sixty samples of 4 push out the earlier ones, and the 7 that follows pushes out one 4,
        // leaving 59 fours and a seven.
        player.Wait(60 * 1.2, step: 0.3);
        player.Wait(1.05, step: 0.15);
        Assert.Equal((59 * 4 + 7) / 60f, FPSCounter.GetAverageFPS(), tolerance: 0.001f);
    });

    [Theory]
    [InlineData(-100, 20, "GestureLeft -100")]
    [InlineData(50, -20, "GestureRight 50")]
    [InlineData(40, 40, "GestureUp 40")]
    [InlineData(0, -599, "GestureDown -599")]
    [InlineData(49, 20, null)]
    [InlineData(300, 300, null)]
    public void A_swipe_within_its_band_is_raised_every_frame(int dx, int dy, string? swipe) => Sandbox.Run(player =>
    {
        var raised = new List<string>();
        var pointer = player.Host.Platform.Pointer;
        // A second Start takes over from the first. Were both kept, "replaced receiver" would turn
        // up in the list.
        Joystick.Start(new JoystickEvents { OnTouchStart = (_, _) => raised.Add("replaced receiver") });
        Joystick.Start(new JoystickEvents
        {
            OnTouchStart = (x, y) => raised.Add($"start {x} {y}"),
            OnTouchDirection = (direction, diff) => raised.Add($"{direction} {diff}"),
            OnTouchEnd = (_, _) => raised.Add("end"),
        });

        pointer.Down(new(300, 900));
        player.Frame();
        pointer.Move(new(300 + dx, 900 + dy));
        // The pointer moves once but two frames pass, so the swipe is expected twice.
        player.Frames(2);
        pointer.Up(new(0, 0));
        player.Frames(2);
        Joystick.Stop();
        pointer.Down(new(0, 0));
        player.Frame();

        // The start point is reported as a third of the pointer's coordinates, the swipe distance
        // undivided. OfType drops the nulls, so a case without a swipe expects just start and end.
        Assert.Equal(new[] { "start 100 300", swipe, swipe, "end" }.OfType<string>(), raised);
    });
}
