/*
 * Reports a failed purchase, with the caller's message in the usage statistics and a plain count
 * of one for the statistics server.
 */
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>A purchase failed.</summary>
public sealed class PaymentFailedEvent(string message) : BasicEvent, IUsageStatEvent, IDStatEvent
{
    public override string GetEventType() => EventKey.Global.PaymentFailed;

    public void TouchUsageStats() => ReportUsageStats(new() { ["message"] = message });

    public void TouchDStat() => DClientStat.AddJoined(GetEventType(), 1);
}
