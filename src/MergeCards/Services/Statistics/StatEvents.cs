/*
 * Holds the error reports and the Send helper on which the nested classes of events rely. Both end
 * in DStat.TouchEvent; errors are also written to the log.
 */
using MergeCards.Services.Statistics.Events;

namespace MergeCards.Services.Statistics;

/// <summary>
/// The one door for analytics events and for error reports: a caller names what happened, and carries on.
/// </summary>
public static partial class StatEvents
{
    public static void Error(string name, string errorMessage, string? stackTrace)
    {
        // Logged first, so the log has the error even if sending the event throws.
        Trace(name, errorMessage, stackTrace);
        DStat.TouchEvent(new ErrorStatEvent(errorMessage, stackTrace ?? "", name));
    }

    public static void Warning(string name, string errorMessage, string? stackTrace)
    {
        Trace(name, errorMessage, stackTrace);
        DStat.TouchEvent(ErrorStatEvent.Warn(errorMessage, stackTrace ?? "", name));
    }

    public static void SomeWarn(string name, string message) =>
        Send(EventKey.Global.SomeWarn, ("name", name), ("result", message));

    private static void Trace(string name, string errorMessage, string? stackTrace) =>
        DLog.LogError($"StatError: {name} \n{errorMessage}\n{stackTrace}");

    /// <summary>
    /// A key given twice makes ToDictionary throw. With no parameters the event gets an empty map,
    /// not null.
    /// </summary>
    private static void Send(string eventName, params (string Key, object? Value)[] parameters) =>
        DStat.TouchEvent(new SomeAbstractEvent(eventName, parameters.ToDictionary()));
}
