using MergeCards.Platform.Sdks;

namespace MergeCards.Services.Statistics.Events;

/// <summary>The player signed in.</summary>
public sealed class AuthStatEvent : BasicEvent, IUsageStatEvent, IHostStatEvent, IPushAnalyticsStatEvent
{
    public AuthStatEvent() => DStat.Profile.StartWatching();

    public override string GetEventType() => "Auth";

    public void TouchUsageStats() =>
        ReportUsageStats(new() { ["width"] = Ui.Resolution.ScreenWidth, ["height"] = Ui.Resolution.ScreenHeight });

    public void TouchPushAnalytics() => Engine.Sdks.PushAnalytics.LogEvent(StandardEvents.Login);
}
