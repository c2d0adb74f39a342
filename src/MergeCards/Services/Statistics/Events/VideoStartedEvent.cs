/*
 * Reports the start of a rewarded video: usage statistics get its type and adapter, while
 * DClientStat counts one start by type. The placement is in neither report, just readable here.
 */
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>A rewarded video began.</summary>
public sealed class VideoStartedEvent(string placementId, string type, string adapter)
    : BasicEvent, IUsageStatEvent, IDStatEvent
{
    public string PlacementId => placementId;

    public override string GetEventType() => "StartRewardVideo";

    public void TouchUsageStats() => ReportUsageStats(new() { ["type"] = type, ["adapter"] = adapter });

    public void TouchDStat() => DClientStat.Add("video", "started", 1, ParamsConstructor.SType(type).Dict);
}
