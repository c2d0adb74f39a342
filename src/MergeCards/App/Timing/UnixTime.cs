namespace MergeCards.App.Timing;

/// <summary>The device's time as Unix seconds, with or without the shift that the time sync has found.</summary>
public static class UnixTime
{
    public static readonly DateTime EpochStart = DateTime.UnixEpoch;

    private static double _shift;

    /// <summary>Seconds since 1970, to the millisecond.</summary>
    public static double Microtime(bool withShift = true)
    {
        var milliseconds = (Engine.Clock.UtcNow - EpochStart).Ticks / TimeSpan.TicksPerMillisecond;
        return milliseconds / 1000.0 + (withShift ? _shift : 0);
    }

    public static void AddShift(double sh) => _shift += sh;
}
