namespace MergeCards.Services.Statistics.Events;

/// <summary>An event that can go to the game's own statistics server. The dispatcher leaves this channel out.</summary>
public interface IDStatEvent
{
    void TouchDStat();
}
