namespace MergeCards.UI.Images;

/// <summary>How a sprite covers its node.</summary>
public enum ImageMode
{
    Simple,
    Sliced,
    Tiled,
    FilledLeft,
    FilledRight,

    /// <summary>Filled counter-clockwise from the top.</summary>
    SkillRadial,
}
