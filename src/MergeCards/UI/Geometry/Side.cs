namespace MergeCards.UI.Geometry;

/// <summary>A place along one axis: the start is the left or the top.</summary>
public enum Side
{
    Start = -1,
    Center = 0,
    End = 1,
}
