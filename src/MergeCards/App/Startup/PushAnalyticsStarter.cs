/*
 * Init starts an asynchronous dependency check and returns at once. Its continuation posts
 * OnChecked to the main thread, which either reports an error and stops, or subscribes the token
 * and message handlers and logs the app opening. Nothing is subscribed until the check has
 * answered Available.
 */
using System.Threading.Tasks;
using MergeCards.Platform.Sdks;

namespace MergeCards.App.Startup;

/// <summary>
/// Starts the analytics, crash-report and push SDK; the game runs on without it if that fails. The SDK answers on any
/// thread, so whatever touches the game is posted to the main one.
/// </summary>
public static class PushAnalyticsStarter
{
    public static void Init()
    {
        // This catches only a throw while the check is being started; a check that fails later
        // reaches OnChecked as a failed task.
        try
        {
            Engine.Sdks.PushAnalytics.CheckAndFixDependenciesAsync().ContinueWith(
                static check => Engine.Scheduler.Post(() => OnChecked(check)),
                TaskContinuationOptions.ExecuteSynchronously);
        }
        catch (Exception error)
        {
            StatEvents.Error("PushAnalyticsTryInitError", error.Message, error.StackTrace);
        }
    }

    /// <summary>
    /// AuthTask sends whatever token is stored when its arguments are read.
    /// </summary>
    public static void OnTokenReceived(object? sender, string token) =>
        Engine.Scheduler.Post(() => LocalStorage.PushToken = token);

    public static void OnMessageReceived(object? sender, PushMessage e)
    {
        DLog.Log("Received a new message from: " + e.From);
        foreach (var (key, value) in e.Data)
        {
            DLog.Log($"Received message / data {key} => {value}");
        }

        DLog.Log("Received a new message raw: " + string.Join(", ", e.Data));
    }

    private static void OnChecked(Task<DependencyStatus> check)
    {
        // GetResult would rethrow for a failed or cancelled task, so both count as Unavailable.
        var status = check.IsCompletedSuccessfully ? check.GetAwaiter().GetResult() : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            // A cancelled task has no Exception, so the cause stays empty; for a failed one,
            // GetBaseException digs the root error out of the AggregateException.
            var cause = check.Exception is { } failure ? $" ({failure.GetBaseException().Message})" : "";
            StatEvents.Error(
                "PushAnalyticsDependenciesError",
                $"Could not resolve all dependencies of the analytics SDK: {status}{cause}",
                Environment.StackTrace);
            return;
        }

        DLog.Log("The dependencies of the analytics SDK are resolved");
        var sdk = Engine.Sdks.PushAnalytics;
        sdk.TokenReceived += OnTokenReceived;
        sdk.MessageReceived += OnMessageReceived;
        sdk.LogEvent(StandardEvents.AppOpen);
    }
}
