namespace MergeCards.Services.Statistics.Events;

/// <summary>An event for the host's own analytics. Our hosts keep none, so there is nothing to do by default.</summary>
public interface IHostStatEvent
{
    void TouchHostStats()
    {
    }
}
