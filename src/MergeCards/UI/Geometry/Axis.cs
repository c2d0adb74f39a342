namespace MergeCards.UI.Geometry;

/// <summary>A direction of the layout. Rules that are the same for widths and heights are written once, per axis.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
