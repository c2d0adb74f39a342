namespace MergeCards.Services.Statistics.Events;

/// <summary>A purchase began.</summary>
public sealed class PaymentStarted(int billingId) : BasicEvent, IUsageStatEvent
{
    public override string GetEventType() => "PaymentStarted";

    public void TouchUsageStats() => ReportUsageStats(new() { ["billingId"] = billingId });
}
