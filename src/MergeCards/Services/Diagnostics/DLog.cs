namespace MergeCards.Services.Diagnostics;

/// <summary>
/// The debug log. It is silent: its calls mark what is worth tracing, and this is the one place to switch that on.
/// </summary>
public static class DLog
{
    public static void Log(object? message)
    {
    }

    public static void LogWarning(object? message)
    {
    }

    public static void LogError(object? message)
    {
    }

    public static void LogCol(object? message, float r, float g, float b, float a = 1)
    {
    }
}
