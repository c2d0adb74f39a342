using MergeCards.Services.Statistics.Events;

namespace MergeCards.Services.Statistics;

/// <summary>The dispatcher: hands an event to every analytics channel that its class supports.</summary>
public static partial class DStat
{
    private static bool _reportingFailure;

    public static void TouchEvent(BasicEvent statEvent)
    {
        if (statEvent is IUsageStatEvent usageEvent)
        {
            usageEvent.TouchUsageStats();
            Engine.Sdks.UsageStats.SendEventsBuffer();
        }

        (statEvent as IHostStatEvent)?.TouchHostStats();

        if (statEvent is IPushAnalyticsStatEvent pushEvent)
        {
            TouchPushAnalytics(pushEvent);
        }

        statEvent.TouchDebug();
    }

    private static void TouchPushAnalytics(IPushAnalyticsStatEvent pushEvent)
    {
        try
        {
            pushEvent.TouchPushAnalytics();
        }
        catch (Exception error)
        {
            ReportFailure(error);
        }
    }

    private static void ReportFailure(Exception error)
    {
        // The warning goes to the SDK that has just failed; reporting that failure too would never end.
        if (_reportingFailure)
        {
            return;
        }

        _reportingFailure = true;
        try
        {
            StatEvents.Warning("TouchPushAnalyticsError", error.Message, error.StackTrace);
        }
        finally
        {
            _reportingFailure = false;
        }
    }
}
