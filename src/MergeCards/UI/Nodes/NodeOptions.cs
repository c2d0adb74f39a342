namespace MergeCards.UI.Nodes;

/// <summary>What every kind of node is made from. Left alone, it describes a block that fits its children.</summary>
public sealed record NodeOptions
{
    /// <summary>The node is shown only while this is true; always, without one.</summary>
    public Prop<bool>? Show { get; init; }

    /// <summary>Without one the node's kind decides: its content for a container, its sprite for an image.</summary>
    public U? Width { get; init; }

    /// <inheritdoc cref="Width"/>
    public U? Height { get; init; }

    public Pads Pads { get; init; }

    public Layout Layout { get; init; } = Layout.Block;

    /// <summary>Where a fixed node sits in its parent.</summary>
    public Anchor Anchor { get; init; }

    /// <summary>Where the node puts its block children.</summary>
    public Anchor Alignment { get; init; }

    public double X { get; init; }

    public double Y { get; init; }

    public int Z { get; init; } = 1;

    public double ScaleX { get; init; } = 1;

    public double ScaleY { get; init; } = 1;

    public double Angle { get; init; }

    public double Opacity { get; init; } = 1;

    public string? Id { get; init; }

    /// <summary>The same node, placed by an anchor and offsets of its own.</summary>
    public NodeOptions FixedAt(Anchor anchor, double x, double y) =>
        this with { Layout = Layout.Fixed, Anchor = anchor, X = x, Y = y };
}
