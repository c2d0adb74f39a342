namespace MergeCards.UI.Containers;

/// <summary>
/// Places its shown block children in cells of one size, filling each column from the top before starting the next. A
/// short last column is aligned by its own height.
/// </summary>
public sealed class XvGrid : XObj
{
    private readonly int _rows;
    private readonly Track _across;
    private readonly Track _down;

    public XvGrid(NodeOptions options, int nRows, double padX, double padY, double childW, double childH)
        : base(options)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(nRows, 1);
        _rows = nRows;
        _across = new Track(childW, padX);
        _down = new Track(childH, padY);
    }

    protected internal override double Measure(Axis axis, double offered)
    {
        var track = TrackOn(axis);
        var size = ResolveSize(axis, offered, track.Extent(CellsInLine(axis, CountShown(), column: 0)));
        foreach (var child in BChildren.Active)
        {
            child.Measure(axis, track.Cell);
        }

        MeasureFixedChildren(axis, track.Cell);
        return size;
    }

    protected internal override void Arrange(Axis axis)
    {
        var track = TrackOn(axis);
        var count = CountShown();
        var index = 0;
        foreach (var child in BChildren.Active)
        {
            var (column, row) = Math.DivRem(index++, _rows);
            var start = AlignedStart(axis, track.Extent(CellsInLine(axis, count, column)));
            child.Place(axis, start + track.CenterOf(axis == Axis.Horizontal ? column : row));
        }

        ArrangeFixedChildren(axis);
    }

    private Track TrackOn(Axis axis) => axis == Axis.Horizontal ? _across : _down;

    /// <summary>The number of columns, or of the rows in one column.</summary>
    private int CellsInLine(Axis axis, int count, int column) =>
        axis == Axis.Horizontal ? (count + _rows - 1) / _rows : Math.Min(_rows, count - column * _rows);

    private int CountShown()
    {
        var count = 0;
        foreach (var _ in BChildren.Active)
        {
            count++;
        }

        return count;
    }

    private readonly record struct Track(double Cell, double Gap)
    {
        public double Extent(int cells) => cells * Cell + Math.Max(0, cells - 1) * Gap;

        public double CenterOf(int index) => index * (Cell + Gap) + Cell / 2;
    }
}
