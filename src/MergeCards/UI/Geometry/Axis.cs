namespace MergeCards.UI.Geometry;

/// <summary>A direction of the layout, so that one rule serves both widths and heights.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
