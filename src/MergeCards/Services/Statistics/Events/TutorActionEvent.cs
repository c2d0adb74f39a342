/*
 * Reports a tutorial step by name to usage statistics, and turns the first and last steps into the
 * standard tutorial events of push analytics.
 */
using MergeCards.Platform.Sdks;

namespace MergeCards.Services.Statistics.Events;

/// <summary>The tutorial reached a step.</summary>
public sealed class TutorActionEvent(string step) : BasicEvent, IUsageStatEvent, IHostStatEvent, IPushAnalyticsStatEvent
{
    public override string GetEventType() => "TutorialAction";

    public void TouchUsageStats() => ReportUsageStats(new() { ["step"] = step });

    public void TouchPushAnalytics()
    {
        // Steps other than "start" and "end" fall through, so push analytics gets nothing for
        // them.
        switch (step)
        {
            case "start":
                Engine.Sdks.PushAnalytics.LogEvent(StandardEvents.TutorialBegin);
                break;
            case "end":
                Engine.Sdks.PushAnalytics.LogEvent(StandardEvents.TutorialComplete);
                break;
        }
    }

    public override void TouchDebug()
    {
    }
}
