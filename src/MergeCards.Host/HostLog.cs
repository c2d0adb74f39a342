using MergeCards.Platform;
using MergeCards.Platform.Storage;

namespace MergeCards.Host;

/// <summary>The host's log, kept in a file of bounded size. Writing to it never fails.</summary>
public sealed class HostLog(IFiles files, string path, IClock clock) : ILog
{
    public const string FileName = "host.log";
    private const long MaxBytes = 512 * 1024;

    public event Action<LogEntry>? MessageReceived;

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => Report(new LogEntry(LogLevel.Warning, message));

    public void Error(string message, Exception? exception = null) =>
        Report(new LogEntry(LogLevel.Error, message, exception));

    private void Report(LogEntry entry)
    {
        Write(entry);
        MessageReceived?.Invoke(entry);
    }

    private void Write(LogEntry entry)
    {
        try
        {
            files.AppendCapped(path, $"{clock.UtcNow:O} {entry}", MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so, and the game can go on without its log.
        }
    }
}
