namespace MergeCards.Platform.Graphics;

/// <summary>How a sprite covers a box.</summary>
public enum ImageType
{
    /// <summary>Stretched.</summary>
    Simple,

    /// <summary>Stretched between its borders, which shrink when the box is too small for them.</summary>
    Sliced,

    /// <summary>Repeated at its own size from the bottom left.</summary>
    Tiled,

    /// <summary>Stretched, and painted only in part.</summary>
    Filled,
}
