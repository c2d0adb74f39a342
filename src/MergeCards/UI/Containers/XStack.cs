namespace MergeCards.UI.Containers;

/// <summary>
/// Places its shown block children one after another along an axis, a gap apart. Children that ask for the parent's
/// size share what the others leave. Across the axis it behaves like any container.
/// </summary>
public abstract class XStack(NodeOptions options, Axis direction, double gap) : XObj(options)
{
    private double _extent;

    protected internal override double Measure(Axis axis, double offered)
    {
        if (axis != direction)
        {
            return base.Measure(axis, offered);
        }

        var flexibleCount = MeasureRigidChildren();
        var size = ResolveSize(axis, offered, _extent);
        if (flexibleCount > 0)
        {
            MeasureFlexibleChildren((size - Pads.Sum(axis) - _extent) / flexibleCount);
        }

        MeasureFixedChildren(axis, size);
        return size;
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis != direction)
        {
            base.Arrange(axis);
            return;
        }

        var edge = AlignedStart(axis, _extent);
        foreach (var child in BChildren.Active)
        {
            var size = child.RealSize(axis);
            child.Place(axis, edge + size / 2);
            edge += size + gap;
        }

        ArrangeFixedChildren(axis);
    }

    /// <summary>Starts the extent with the gaps and the children of a size of their own; counts the others.</summary>
    private int MeasureRigidChildren()
    {
        var count = 0;
        var flexibleCount = 0;
        _extent = 0;
        foreach (var child in BChildren.Active)
        {
            count++;
            if (child.RequestedSize(direction).IsParent)
            {
                flexibleCount++;
            }
            else
            {
                _extent += child.Measure(direction, 0);
            }
        }

        _extent += gap * Math.Max(0, count - 1);
        return flexibleCount;
    }

    private void MeasureFlexibleChildren(double share)
    {
        foreach (var child in BChildren.Active)
        {
            if (child.RequestedSize(direction).IsParent)
            {
                _extent += child.Measure(direction, share);
            }
        }
    }
}
