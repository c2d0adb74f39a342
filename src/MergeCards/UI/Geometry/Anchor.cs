namespace MergeCards.UI.Geometry;

/// <summary>
/// The edges that a fixed node is pinned to, or that a parent aligns its block children to. The default is the middle.
/// </summary>
public readonly record struct Anchor(bool IsTop, bool IsBottom, bool IsLeft, bool IsRight)
{
    public static Anchor Middle => default;

    public static Anchor Left => Middle with { IsLeft = true };
    public static Anchor LeftMiddle => Left;
    public static Anchor MiddleLeft => Left;

    public static Anchor Right => Middle with { IsRight = true };
    public static Anchor RightMiddle => Right;
    public static Anchor MiddleRight => Right;

    public static Anchor Top => Middle with { IsTop = true };
    public static Anchor TopMiddle => Top;
    public static Anchor MiddleTop => Top;

    public static Anchor Bottom => Middle with { IsBottom = true };
    public static Anchor BottomMiddle => Bottom;
    public static Anchor MiddleBottom => Bottom;

    public static Anchor TopLeft => Top with { IsLeft = true };
    public static Anchor LeftTop => TopLeft;

    public static Anchor TopRight => Top with { IsRight = true };
    public static Anchor RightTop => TopRight;

    public static Anchor BottomLeft => Bottom with { IsLeft = true };
    public static Anchor LeftBottom => BottomLeft;

    public static Anchor BottomRight => Bottom with { IsRight = true };
    public static Anchor RightBottom => BottomRight;

    /// <summary>Left wins over right, and top over bottom.</summary>
    public Side SideOn(Axis axis) => axis == Axis.Horizontal ? Pick(IsLeft, IsRight) : Pick(IsTop, IsBottom);

    private static Side Pick(bool start, bool end) => start ? Side.Start : end ? Side.End : Side.Center;
}
