using MergeCards.Platform;

namespace MergeCards.Host.Frames;

/// <summary>Frame time, which moves only when a frame begins, beside the calendar time of a time provider.</summary>
public sealed class FrameClock(TimeProvider time) : IClock
{
    private const double MinStep = 1e-5;

    // After a stall, animations resume about where they were instead of skipping to their end.
    private const double MaxStep = 1.0 / 3;

    private readonly long _start = time.GetTimestamp();

    public double Time { get; private set; }

    public double DeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    public double RealTime => time.GetElapsedTime(_start).TotalSeconds;

    public DateTime UtcNow => time.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => time.GetLocalNow().DateTime;

    public TimeZoneInfo TimeZone => time.LocalTimeZone;

    internal void BeginFrame(double elapsed)
    {
        DeltaTime = Math.Clamp(elapsed, MinStep, MaxStep);
        Time += DeltaTime;
        FrameCount++;
    }
}
