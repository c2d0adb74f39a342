namespace MergeCards.UI.Images;

/// <summary>A node that draws a sprite.</summary>
public interface IImg : IObj
{
    string? AssetKey { get; set; }

    /// <summary>
    /// The tint. Its alpha counts only when set on a shown image: it replaces the opacity until that changes.
    /// </summary>
    Color Color { get; set; }

    /// <summary>The drawn share of a filled image, kept within 0 to 1.</summary>
    double FillPercent { get; set; }

    /// <summary>Draws this image only where <paramref name="mask"/> draws, and returns this image.</summary>
    IImg MaskWith(IImg mask);
}
