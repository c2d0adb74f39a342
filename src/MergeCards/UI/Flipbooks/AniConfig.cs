namespace MergeCards.UI.Flipbooks;

/// <summary>The timing of a flip-book.</summary>
/// <param name="Delay">Seconds before the first frame.</param>
public sealed record AniConfig(double Fps, AniMode Mode, double Delay = 0)
{
    public static readonly AniConfig LoopAndWait = new(Fps: 12, AniMode.SingleLoopWait);
    public static readonly AniConfig Infinite = new(Fps: 12, AniMode.Infinite);

    /// <summary>The frame that is due so many seconds after the start, or null for none.</summary>
    /// <param name="shown">The frame that was shown last, if any.</param>
    public int? FrameAt(double seconds, int frameCount, int? shown)
    {
        if (seconds < Delay)
        {
            return null;
        }

        var index = (int)((seconds - Delay) * Fps);
        return Mode switch
        {
            AniMode.Infinite => index % frameCount,
            _ when index < frameCount => index,
            AniMode.SingleLoopWait => shown,
            _ => null,
        };
    }
}
