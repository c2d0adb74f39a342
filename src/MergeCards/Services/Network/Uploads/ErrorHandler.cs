using MergeCards.Platform;

namespace MergeCards.Services.Network.Uploads;

/// <summary>
/// Sends logged errors to the client-error server. Those that follow a report too closely are counted, and go with the
/// next report.
/// </summary>
public static class ErrorHandler
{
    private const double QuietSeconds = 2;

    private static readonly Dictionary<string, int> Delayed = [];

    private static double _lastError;

    /// <summary>The host's log is left unconnected, so that ordinary play opens no connection.</summary>
    public static void Init()
    {
    }

    public static void HandleLog(string condition, string? stackTrace, LogLevel type)
    {
        if (type != LogLevel.Error || !LocalStorage.DClientLogEnabled)
        {
            return;
        }

        var now = UnixTime.Microtime(withShift: true);
        if (now - _lastError < QuietSeconds)
        {
            Delayed[condition] = Delayed.GetValueOrDefault(condition) + 1;
            return;
        }

        _lastError = now;
        NetworkManager.AddTask(new DErrorRequest(condition, 1));
        foreach (var (message, count) in Delayed)
        {
            NetworkManager.AddTask(new DErrorRequest(message, count));
        }

        Delayed.Clear();
    }
}
