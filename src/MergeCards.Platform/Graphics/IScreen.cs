namespace MergeCards.Platform.Graphics;

/// <summary>The screen as the game sees it, in pixels. It is upright and never changes its size.</summary>
public interface IScreen
{
    int Width { get; }

    int Height { get; }

    /// <summary>The part that no notch or system bar covers, measured from the bottom left.</summary>
    Rect SafeArea { get; }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    bool KeepAwake { get; set; }
}
