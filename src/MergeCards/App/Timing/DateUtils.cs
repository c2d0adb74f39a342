namespace MergeCards.App.Timing;

/// <summary>Shows Unix times as calendar dates.</summary>
public static class DateUtils
{
    /// <summary>The date in the device's time zone, as in "31.12.2026".</summary>
    public static L FormatTsSimple(int ts)
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(UnixTime.EpochStart.AddSeconds(ts), Engine.Clock.TimeZone);
        return L.Fixed(FormattableString.Invariant($"{local:dd.MM.yyyy}"));
    }
}
