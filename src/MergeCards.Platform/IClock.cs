namespace MergeCards.Platform;

/// <summary>Frame time and calendar time.</summary>
public interface IClock
{
    /// <summary>
    /// Seconds of play since start: constant within a frame, above 0 in the first, still while paused.
    /// </summary>
    double Time { get; }

    /// <summary>Seconds by which <see cref="Time"/> advanced for this frame; at most a third.</summary>
    double DeltaTime { get; }

    /// <summary>The number of the current frame, from 1.</summary>
    int FrameCount { get; }

    /// <summary>Seconds since start, pauses included.</summary>
    double RealTime { get; }

    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    TimeZoneInfo TimeZone { get; }
}
