/*
 * Reports a sign-in with the screen size to the usage statistics and as a standard login to the
 * push SDK.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>The player signed in.</summary>
public sealed class AuthStatEvent : BasicEvent, IUsageStatEvent, IHostStatEvent, IPushAnalyticsStatEvent, IDStatEvent
{
    /// <summary>
    /// Constructing the event is enough to start profile watching; value changes made earlier are
    /// not collected.
    /// </summary>
    public AuthStatEvent() => DStat.Profile.StartWatching();

    public override string GetEventType() => EventKey.Global.Auth;

    public void TouchUsageStats() =>
        ReportUsageStats(new() { ["width"] = Ui.Resolution.ScreenWidth, ["height"] = Ui.Resolution.ScreenHeight });

    public void TouchPushAnalytics() => Engine.Sdks.PushAnalytics.LogEvent(StandardEvents.Login);

    public void TouchDStat() => DClientStat.AddJoined(GetEventType(), 1);
}
