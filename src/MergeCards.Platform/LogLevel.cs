namespace MergeCards.Platform;

public enum LogLevel
{
    Warning,
    Error,
}
