using static System.FormattableString;

namespace MergeCards.App.Utilities;

/// <summary>Makes identifiers that differ by user, by start of the game and by call.</summary>
public static class IdGen
{
    private static string? _base;
    private static int _next;

    public static void InitR(string userId)
    {
        var tickCount = (int)(Engine.Clock.RealTime * TimeSpan.MillisecondsPerSecond);
        _base = Invariant($"{tickCount}:{userId}:{Ticker.ServerClock.Get()}:");
    }

    /// <summary>A new identifier of 40 hexadecimal digits.</summary>
    public static string NextId() => Invariant($"{_base}{_next++}").ToUtfSha1Hash();
}
