/*
 * Turns analytics events, user properties and crash messages into journal entries. Crash keys are
 * different: they gather in memory and reach the journal only with the next crash message.
 */
using MergeCards.Platform.Sdks;

namespace MergeCards.LocalSdks.Statistics;

/// <summary>
/// Analytics and a crash log that go to the journal. With no push service, no token or message comes.
/// </summary>
public sealed class LocalPushAnalytics(EventJournal journal) : IPushAnalyticsSdk
{
    private readonly Dictionary<string, object?> _crashKeys = [];

    /// <summary>
    /// Handlers are dropped rather than kept, since nothing here raises the event.
    /// </summary>
    public event EventHandler<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event EventHandler<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        journal.Write(JournalChannel.Analytics, name, parameters);

    public void SetUserId(string userId) => SetUserProperty("userId", userId);

    public void SetUserProperty(string name, string value) =>
        journal.Write(JournalChannel.Profile, "UserProperty", new Dictionary<string, object?> { [name] = value });

    /// <summary>
    /// Shares the crash keys, so a key named "userId" and this id replace each other.
    /// </summary>
    public void SetCrashUserId(string userId) => SetCrashKey("userId", userId);

    public void SetCrashKey(string key, string value) => _crashKeys[key] = value;

    public void LogCrashMessage(string message) =>
        journal.Write(
            JournalChannel.Crash,
            "CrashLog",
            new Dictionary<string, object?>(_crashKeys) { ["message"] = message });
}
