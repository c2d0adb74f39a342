namespace MergeCards.Platform.Graphics;

/// <summary>Where a text stands in its box: one horizontal value combined with one vertical.</summary>
[Flags]
public enum TextAlignment
{
    Left = 0x1,
    Center = 0x2,
    Right = 0x4,

    Top = 0x100,
    Bottom = 0x400,

    /// <summary>The middle of the painted glyphs lies on the middle of the box.</summary>
    Midline = 0x1000,

    /// <summary>The middle of the capital letters lies on the middle of the box.</summary>
    Capline = 0x2000,
}
