namespace MergeCards.UI.Nodes;

// Sizes and positions. Along each axis the tree is first measured, then arranged; scale and angle play no part.
public partial class XObj
{
    public U Width { get; set; }

    public U Height { get; set; }

    public double X { get; set; }

    public double Y { get; set; }

    /// <summary>Whether the parent places this node; otherwise its anchor and offsets do.</summary>
    public bool Block { get; }

    public Anchor Anchor { get; }

    public Anchor Alignment { get; }

    public Pads Pads { get; }

    /// <summary>The width that the last layout found.</summary>
    public double RealW { get; private set; }

    /// <summary>The height that the last layout found.</summary>
    public double RealH { get; private set; }

    /// <summary>Where the last layout put the node's centre, measured from its parent's centre.</summary>
    public double RealX { get; private set; }

    /// <inheritdoc cref="RealX"/>
    public double RealY { get; private set; }

    public double LastHeight => RealH;

    /// <summary><see cref="Width"/> or <see cref="Height"/>.</summary>
    public U RequestedSize(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    /// <summary><see cref="RealW"/> or <see cref="RealH"/>.</summary>
    public double RealSize(Axis axis) => axis == Axis.Horizontal ? RealW : RealH;

    /// <summary>
    /// Finds and returns the node's size, and measures its children. Here the block children lie over each other.
    /// </summary>
    /// <param name="offered">The size that <see cref="U.Parent"/> takes.</param>
    protected internal virtual double Measure(Axis axis, double offered)
    {
        var fitsContent = RequestedSize(axis).IsContent;
        var content = fitsContent ? MeasureLargestChild(axis) : 0;
        var size = ResolveSize(axis, offered, content);
        foreach (var child in BChildren.Active)
        {
            if (!fitsContent || child.RequestedSize(axis).IsParent)
            {
                child.Measure(axis, fitsContent ? content : size - Pads.Sum(axis));
            }
        }

        MeasureFixedChildren(axis, size);
        return size;
    }

    /// <summary>Places the measured children. Here every block child stands where the alignment says.</summary>
    protected internal virtual void Arrange(Axis axis)
    {
        foreach (var child in BChildren.Active)
        {
            var size = child.RealSize(axis);
            child.Place(axis, AlignedStart(axis, size) + size / 2);
        }

        ArrangeFixedChildren(axis);
    }

    /// <summary>Puts the node's centre at an offset from its parent's, then arranges its own children.</summary>
    protected internal void Place(Axis axis, double center)
    {
        (RealX, RealY) = axis == Axis.Horizontal ? (center, RealY) : (RealX, center);
        Arrange(axis);
    }

    /// <summary>The width that <see cref="U.Default"/> takes.</summary>
    protected virtual double DefaultWidth() => 0;

    /// <summary>The height that <see cref="U.Default"/> takes. The width is final by then.</summary>
    protected virtual double DefaultHeight() => 0;

    /// <summary>Stores and returns the size that the node asks for.</summary>
    /// <param name="content">The extent of the block children, without the pads.</param>
    protected double ResolveSize(Axis axis, double offered, double content) =>
        SetRealSize(axis, RequestedSize(axis) switch
        {
            { IsContent: true } => content + Pads.Sum(axis),
            { IsParent: true } => offered,
            { IsDefault: true } => axis == Axis.Horizontal ? DefaultWidth() : DefaultHeight(),
            var numeric => numeric.Points,
        });

    /// <summary>Stores and returns the size.</summary>
    protected double SetRealSize(Axis axis, double size) => axis == Axis.Horizontal ? RealW = size : RealH = size;

    /// <summary>Where content of that extent begins when aligned inside the pads, measured from the centre.</summary>
    protected double AlignedStart(Axis axis, double extent) => Alignment.SideOn(axis) switch
    {
        Side.Start => Pads.Start(axis) - RealSize(axis) / 2,
        Side.End => RealSize(axis) / 2 - Pads.End(axis) - extent,
        _ => (Pads.Start(axis) - Pads.End(axis) - extent) / 2,
    };

    protected void MeasureFixedChildren(Axis axis, double offered)
    {
        foreach (var child in FChildren.Active)
        {
            child.Measure(axis, offered);
        }
    }

    /// <summary>Places the fixed children by their anchors. An offset from an edge points inwards.</summary>
    protected void ArrangeFixedChildren(Axis axis)
    {
        foreach (var child in FChildren.Active)
        {
            var offset = axis == Axis.Horizontal ? child.X : child.Y;
            var slack = (RealSize(axis) - child.RealSize(axis)) / 2;
            child.Place(axis, child.Anchor.SideOn(axis) switch
            {
                Side.Start => offset - slack,
                Side.End => slack - offset,
                _ => offset,
            });
        }
    }

    private double MeasureLargestChild(Axis axis)
    {
        var largest = 0.0;
        foreach (var child in BChildren.Active)
        {
            if (!child.RequestedSize(axis).IsParent)
            {
                largest = Math.Max(largest, child.Measure(axis, 0));
            }
        }

        return largest;
    }
}
