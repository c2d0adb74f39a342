namespace MergeCards.Services.Statistics.Events;

/// <summary>A rewarded video began.</summary>
public sealed class VideoStartedEvent(string placementId, string type, string adapter) : BasicEvent, IUsageStatEvent
{
    public string PlacementId => placementId;

    public override string GetEventType() => "StartRewardVideo";

    public void TouchUsageStats() => ReportUsageStats(new() { ["type"] = type, ["adapter"] = adapter });
}
