namespace MergeCards.UI.Geometry;

/// <summary>The room, in points, between a node's edges and its block children.</summary>
public readonly record struct Pads(double Left, double Right, double Top, double Bottom)
{
    public double Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public double End(Axis axis) => axis == Axis.Horizontal ? Right : Bottom;

    public double Sum(Axis axis) => Start(axis) + End(axis);
}
