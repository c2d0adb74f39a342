namespace MergeCards.Anim.Authoring;

/// <summary>Common shapes of motion, as runs of poses that any property can follow.</summary>
internal static class Motion
{
    // A cubic ease starts or ends at three times its average rate.
    private const double CubicRate = 3;

    public static Pose[] Hold(double value) => [(0, value)];

    /// <summary>Moves at a steady rate.</summary>
    public static Pose[] Steady(Pose start, Pose end) =>
        [start with { SlopeOut = Rate(start, end) }, end with { SlopeIn = Rate(start, end) }];

    /// <summary>Starts fast and slows to a halt.</summary>
    public static Pose[] Burst(Pose start, Pose end) => [start with { SlopeOut = CubicRate * Rate(start, end) }, end];

    /// <summary>Starts from rest and keeps gathering speed.</summary>
    public static Pose[] Rush(Pose start, Pose end) => [start, end with { SlopeIn = CubicRate * Rate(start, end) }];

    /// <summary>Rises from 0 to a peak in the first third of its length, and sinks back.</summary>
    public static Pose[] Flash(int start, int length, double peak = 1) =>
        [(start, 0), (start + length / 3, peak), (start + length, 0)];

    /// <summary>Goes to and fro between two values, turning every so many frames.</summary>
    public static Pose[] Pulse(int start, int end, int every, double first, double second) =>
        [.. Turns(start, end, every).Select((frame, turn) => new Pose(frame, turn % 2 == 0 ? first : second))];

    /// <summary>Swings out from a resting value and dies down again, like a plucked spring.</summary>
    public static Pose[] Wobble(int start, int every, double rest, double swing) =>
    [
        (start, rest),
        (start + every, rest + swing),
        (start + 2 * every, rest - swing * 0.45),
        (start + 3 * every, rest + swing * 0.2),
        (start + 4 * every, rest),
    ];

    /// <summary>The frames from start to end, both included, at an even interval.</summary>
    public static int[] Turns(int start, int end, int every) =>
        [.. Enumerable.Range(0, (end - start) / every + 1).Select(turn => start + turn * every)];

    private static double Rate(Pose start, Pose end) =>
        (end.Value - start.Value) * Pose.FramesPerSecond / (end.Frame - start.Frame);
}
