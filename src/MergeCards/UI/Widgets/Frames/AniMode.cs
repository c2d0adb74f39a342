namespace MergeCards.UI.Widgets.Frames;

/// <summary>How often a sequence of sprite frames plays.</summary>
public enum AniMode
{
    SingleLoop,
    SingleLoopWait,
    Infinite,
}
