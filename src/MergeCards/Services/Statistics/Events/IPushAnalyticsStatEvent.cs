namespace MergeCards.Services.Statistics.Events;

/// <summary>An event for the analytics, crash-report and push SDK.</summary>
public interface IPushAnalyticsStatEvent
{
    void TouchPushAnalytics();
}
