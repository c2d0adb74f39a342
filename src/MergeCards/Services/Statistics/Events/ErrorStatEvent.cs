/*
 * Reports an error or a warning through the analytics channels, holding back quick repeats in the
 * usage statistics only. The throttle's state is static, so it spans all instances: the name and
 * time of the last report sent, and the number held back since.
 */
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>
/// An error or a warning. The crash log gets every one; the usage statistics get a name that repeats only ten times
/// a second, each time with the count of those held back.
/// </summary>
public sealed class ErrorStatEvent : BasicEvent, IUsageStatEvent, IPushAnalyticsStatEvent, IDStatEvent
{
    private const float RepeatWindow = 0.1f;

    private static float _lastSentError;
    private static float _stackErrors;
    /// <summary>
    /// Null until the first report, so that one is not held back.
    /// </summary>
    private static string? _lastSentKey;

    private readonly bool _justWarning;
    private readonly string _error;
    private readonly string _stackTrace;
    private readonly string _name;

    public ErrorStatEvent(string error, string stackTrace, string name)
        : this(warn: false, error, stackTrace, name)
    {
    }

    private ErrorStatEvent(bool warn, string error, string stackTrace, string name)
    {
        _justWarning = warn;
        _error = error;
        _stackTrace = stackTrace;
        _name = name;
    }

    public static ErrorStatEvent Warn(string error, string stackTrace, string name) =>
        new(warn: true, error, stackTrace, name);

    public override string GetEventType() => EventKey.Global.Error;

    public void TouchUsageStats()
    {
        var now = (float)Engine.Clock.Time;
        // Held-back repeats don't move the time of the last report, so a steady stream still gets
        // through. With one name at 1.00, 1.04 and 1.12 seconds, the first is sent with count 0,
        // the second is held back, and the third is sent with count 1.
        if (_name == _lastSentKey && now - _lastSentError < RepeatWindow)
        {
            _stackErrors++;
            return;
        }

        // A warning skips the error report but still sends the event below.
        if (!_justWarning)
        {
            Engine.Sdks.UsageStats.ReportError(_name, _error, _stackTrace);
        }

        ReportUsageStats(new() { ["name"] = _name, ["message"] = $"{_name} / {_error}", ["cnt"] = _stackErrors });
        _lastSentKey = _name;
        _lastSentError = now;
        _stackErrors = 0;
    }

    public void TouchPushAnalytics()
    {
        var sdk = Engine.Sdks.PushAnalytics;
        sdk.SetCrashUserId(LocalStorage.UserId);
        sdk.SetCrashKey("StatError", _name);
        sdk.LogCrashMessage($"{_error}\n{_stackTrace}");
    }

    public void TouchDStat() => DClientStat.AddJoined(GetEventType(), (int)_stackErrors);

    public override void TouchDebug() =>
        DLog.LogError($"BasicEvent: {GetEventType()} / {_error} / {_name} / {_stackTrace}");
}
