namespace MergeCards.Platform.Sdks;

/// <summary>The service for analytics, crash reports and push messages. It raises its events on any thread.</summary>
public interface IPushAnalyticsSdk
{
    /// <summary>Carries the token under which this installation receives push messages.</summary>
    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Finds out whether the service can run here. The task may end on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void SetCrashUserId(string userId);

    void SetCrashKey(string key, string value);

    void LogCrashMessage(string message);
}
