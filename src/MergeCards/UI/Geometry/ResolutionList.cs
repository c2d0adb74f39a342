namespace MergeCards.UI.Geometry;

/// <summary>Classes of screen size, from small to large.</summary>
public enum ResolutionList
{
    Hd,
    iHd,
    Xhd,
    iXhd,
    Xxhd,
    sXxhd,
    iXxhd,
    Xxxhd,
}
