namespace MergeCards.Services.Statistics.Events;

/// <summary>An analytics event. It reaches the channels whose interfaces its class implements.</summary>
public abstract class BasicEvent
{
    /// <summary>The event's name.</summary>
    public abstract string GetEventType();

    public virtual void TouchDebug() => DLog.Log("BasicEvent: " + GetEventType());

    protected void ReportUsageStats(Dictionary<string, object?>? parameters = null) =>
        Engine.Sdks.UsageStats.ReportEvent(GetEventType(), parameters is { Count: > 0 } ? parameters : null);
}
