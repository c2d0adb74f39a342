namespace MergeCards.UI.Containers;

/// <summary>
/// A bar as wide as its parent, of three block children: a filled image as its left cap, a middle that stretches with
/// the value, and a filled image as its right cap.
/// </summary>
public sealed class XProgressManager(Prop<double> value, NodeOptions options)
    : XObj(options with { Alignment = Anchor.LeftMiddle })
{
    private const int PieceCount = 3;

    protected internal override double Measure(Axis axis, double offered)
    {
        if (axis == Axis.Vertical)
        {
            return base.Measure(axis, offered);
        }

        Assert.True(BChildren.Count == PieceCount, "_blockChildren.Count == 3");
        if (BChildren.Count >= PieceCount)
        {
            MeasurePieces(offered);
        }

        return SetRealSize(axis, offered);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == Axis.Vertical)
        {
            base.Arrange(axis);
            return;
        }

        var edge = -RealW / 2;
        foreach (var piece in BChildren)
        {
            piece.Place(axis, edge + piece.RealW / 2);
            edge += piece.RealW;
        }
    }

    private static void Fill(XObj cap, double length)
    {
        if (cap is IImg image && cap.RealW > 0)
        {
            image.FillPercent = length / cap.RealW;
        }
    }

    private void MeasurePieces(double width)
    {
        var (leftCap, middle, rightCap) = (BChildren[0], BChildren[1], BChildren[2]);
        var middleStart = leftCap.Measure(Axis.Horizontal, 0);
        var middleEnd = width - rightCap.Measure(Axis.Horizontal, 0);
        var filled = Math.Clamp(value.Get(), 0, 1) * width;

        Fill(leftCap, filled);
        middle.Measure(Axis.Horizontal, Math.Max(0, Math.Min(filled, middleEnd) - middleStart));
        Fill(rightCap, filled - middleEnd);
    }
}
