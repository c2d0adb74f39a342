namespace MergeCards.Platform;

/// <summary>The host's own log.</summary>
public interface ILog
{
    /// <summary>Raised for warnings and errors.</summary>
    event Action<LogEntry>? MessageReceived;

    /// <summary>Notes something that is in order.</summary>
    void Info(string message);

    void Warning(string message);

    void Error(string message, Exception? exception = null);
}
