namespace MergeCards.Platform;

/// <summary>The host's own log.</summary>
public interface ILog
{
    event Action<LogEntry>? MessageReceived;

    void Warning(string message);

    void Error(string message, Exception? exception = null);
}
