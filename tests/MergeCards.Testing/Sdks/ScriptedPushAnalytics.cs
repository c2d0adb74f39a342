/*
 * Wraps another push and analytics service and lets a test steer it while a run is going on.
 * Logging calls go through one gate that looks at the broken switch on every call, so a test can
 * break and mend the service midway. The dependency check bypasses that gate and runs a
 * replaceable delegate, which is the wrapped service's own check until a test assigns another. The
 * events belong to this object: what the wrapped service raises is not passed on.
 */
using MergeCards.Platform.Sdks;

namespace MergeCards.Testing.Sdks;

/// <summary>
/// An analytics service that answers, pushes and fails when a test says so; the rest goes to another.
/// </summary>
public sealed class ScriptedPushAnalytics(IPushAnalyticsSdk inner) : IPushAnalyticsSdk
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public Func<Task<DependencyStatus>> Check { get; set; } = inner.CheckAndFixDependenciesAsync;

    /// <summary>Whether events and crash reports throw.</summary>
    public bool Broken { get; set; }

    public bool HasListeners => TokenReceived is not null || MessageReceived is not null;

    /// <summary>
    /// Throws before the wrapped service is reached, so a call made while broken leaves no trace
    /// there.
    /// </summary>
    private IPushAnalyticsSdk Working => Broken ? throw new InvalidOperationException("The SDK is broken") : inner;

    public void PushToken(string token) => TokenReceived?.Invoke(this, token);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check();

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        Working.LogEvent(name, parameters);

    public void SetUserId(string userId) => Working.SetUserId(userId);

    public void SetUserProperty(string name, string value) => Working.SetUserProperty(name, value);

    public void SetCrashUserId(string userId) => Working.SetCrashUserId(userId);

    public void SetCrashKey(string key, string value) => Working.SetCrashKey(key, value);

    public void LogCrashMessage(string message) => Working.LogCrashMessage(message);
}
