/*
 * Reports the end of a rewarded video by type. Success reaches usage statistics alone: DClientStat
 * adds one to "watched" even when success is false.
 */
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>A rewarded video ended.</summary>
public sealed class VideoWatchedEvent(string placementId, string type, bool success)
    : BasicEvent, IUsageStatEvent, IDStatEvent
{
    public string PlacementId => placementId;

    public override string GetEventType() => "CompleteRewardVideo";

    public void TouchUsageStats() => ReportUsageStats(new() { ["type"] = type, ["success"] = success });

    public void TouchDStat() => DClientStat.Add("video", "watched", 1, ParamsConstructor.SType(type).Dict);
}
