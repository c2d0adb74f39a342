using SkiaSharp;

namespace MergeCards.Host.Input;

/// <summary>
/// A panel of the host's own that lies over the game and takes all input. It works in points of a 360 × 640 canvas,
/// measured from the middle of the screen with y growing downwards.
/// </summary>
public interface IModal
{
    /// <summary>Changes whenever the panel would paint otherwise; while it stays, the panel is not painted again.</summary>
    int Look { get; }

    void Paint(SKCanvas canvas);

    /// <summary>A press and its release, both made while this panel was on top.</summary>
    void Click(SKPoint pressed, SKPoint released);
}
