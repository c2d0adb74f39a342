namespace MergeCards.UI.Widgets.Frames;

/// <summary>How a sequence of sprite frames plays. Clips have a configuration of their own, by the same name.</summary>
public sealed record AniConfig(double Fps, AniMode Mode, double Delay = 0)
{
    public static readonly AniConfig LoopAndWait = new(Fps: 12, AniMode.SingleLoopWait);
    public static readonly AniConfig Infinite = new(Fps: 12, AniMode.Infinite);
}
