namespace MergeCards.Testing.Hosting;

/// <summary>Calendar time that moves only when told to.</summary>
public sealed class ManualTime : TimeProvider
{
    private long _ticks;

    /// <summary>Setting it is a jump of the device's clock; no time passes.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2030, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>How far local time is ahead of UTC.</summary>
    public TimeSpan LocalOffset { get; set; }

    public override TimeZoneInfo LocalTimeZone =>
        LocalOffset == TimeSpan.Zero
            ? TimeZoneInfo.Utc
            : TimeZoneInfo.CreateCustomTimeZone("Test", LocalOffset, null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        _ticks += span.Ticks;
    }

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => _ticks;
}
