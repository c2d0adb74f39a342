/*
 * Reports the start of a purchase, with its billing id in the usage statistics and a plain count
 * of one for the statistics server.
 */
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>A purchase began.</summary>
public sealed class PaymentStarted(int billingId) : BasicEvent, IUsageStatEvent, IDStatEvent
{
    public override string GetEventType() => EventKey.Global.PaymentStarted;

    public void TouchUsageStats() => ReportUsageStats(new() { ["billingId"] = billingId });

    public void TouchDStat() => DClientStat.AddJoined(GetEventType(), 1);
}
