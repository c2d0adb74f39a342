namespace MergeCards.Services.Statistics.Events;

/// <summary>An event for the usage-statistics SDK.</summary>
public interface IUsageStatEvent
{
    void TouchUsageStats();
}
