namespace MergeCards.Services.Statistics.Events;

/// <summary>A purchase failed.</summary>
public sealed class PaymentFailedEvent(string message) : BasicEvent, IUsageStatEvent
{
    public override string GetEventType() => "PaymentFailed";

    public void TouchUsageStats() => ReportUsageStats(new() { ["message"] = message });
}
