using static System.FormattableString;

namespace MergeCards.App.Timing;

/// <summary>Turns seconds into countdown texts and "ago" texts. A negative countdown reads as zero.</summary>
public static class TimeFormat
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const int OnlineWithin = 5 * Minute;
    private const int TodayWithin = 12 * Hour;

    /// <summary>"HH:MM:SS", with as many hours as there are.</summary>
    public static string Format(int time) => Invariant($"{Math.Max(time, 0) / Hour:00}:{FormatMinutes(time)}");

    /// <inheritdoc cref="Format(int)"/>
    public static Prop<L> Format(Prop<int> time) => time.Map(static seconds => L.Fixed(Format(seconds)));

    /// <summary>"MM:SS"; whole hours are dropped.</summary>
    public static string FormatMinutes(int time) =>
        time < 0 ? "00:00" : Invariant($"{time % Hour / Minute:00}:{time % Minute:00}");

    /// <inheritdoc cref="FormatMinutes(int)"/>
    public static Prop<L> FormatMinutes(Prop<int> time) => time.Map(static seconds => L.Fixed(FormatMinutes(seconds)));

    /// <summary>Days and "HH:MM:SS", as in "1d 01:01:01".</summary>
    public static string FormatDays(int time) =>
        time < 0 ? Format(0) : Invariant($"{time / Day}d {Format(time % Day)}");

    public static L GetAgoTime(int agoSeconds) => agoSeconds switch
    {
        < Hour => L.OfKey("T_MINUTES_AGO", agoSeconds / Minute),
        < Day => L.OfKey("T_HOURS_AGO", agoSeconds / Hour),
        _ => L.OfKey("T_DAYS_AGO", agoSeconds / Day),
    };

    /// <summary>The count and the key of a text that tells when someone was last seen.</summary>
    public static Pair<int, string> FormatAgoL(int time) => time switch
    {
        < OnlineWithin => new(0, "T_ONLINE"),
        < TodayWithin => new(0, "T_TODAY"),
        < Day => new(time / Hour, "T_HOURS_AGO"),
        _ => new(time / Day, "T_DAYS_AGO"),
    };
}
