/*
 * Grades log entries; LogEntry prints the member's name, so renaming one changes that text.
 */
namespace MergeCards.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
