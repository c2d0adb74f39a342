namespace MergeCards.Platform.Graphics;

/// <summary>What is painted around and beneath a text's glyphs. Lengths are in material units of 0.08 em.</summary>
public sealed record TextMaterial
{
    /// <summary>The colour of the outline; without one there is no outline.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Without a width an outline is thin.</summary>
    public float? OutlineWidth { get; set; }

    /// <summary>Whether a second copy of the glyphs lies beneath them, as a shadow or a rim.</summary>
    public bool UnderlayOn { get; set; }

    public Color UnderlayColor { get; set; }

    public float UnderlayOffsetX { get; set; }

    /// <summary>Negative values move the underlay down.</summary>
    public float UnderlayOffsetY { get; set; }

    public float UnderlayDilate { get; set; }

    public float UnderlaySoftness { get; set; }
}
