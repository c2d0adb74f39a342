namespace MergeCards.UI.Containers;

/// <summary>
/// Places its shown block children in cells of one size, filling one line before starting the next. A short last line
/// is aligned by its own length.
/// </summary>
public abstract class XCellGrid : XObj
{
    private readonly Axis _direction;
    private readonly int _lineLength;
    private readonly Track _across;
    private readonly Track _down;

    /// <param name="direction">The way that a line runs.</param>
    /// <param name="lineLength">The number of cells in a full line.</param>
    protected XCellGrid(
        NodeOptions options, Axis direction, int lineLength, double padX, double padY, double childW, double childH)
        : base(options)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(lineLength, 1);
        _direction = direction;
        _lineLength = lineLength;
        _across = new Track(childW, padX);
        _down = new Track(childH, padY);
    }

    protected internal override double Measure(Axis axis, double offered)
    {
        var track = TrackOn(axis);
        var size = ResolveSize(axis, offered, track.Extent(CellsAlong(axis, CountShown(), line: 0)));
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
            var (line, place) = Math.DivRem(index++, _lineLength);
            var start = AlignedStart(axis, track.Extent(CellsAlong(axis, count, line)));
            child.Place(axis, start + track.CenterOf(axis == _direction ? place : line));
        }

        ArrangeFixedChildren(axis);
    }

    private Track TrackOn(Axis axis) => axis == Axis.Horizontal ? _across : _down;

    /// <summary>The number of cells in one line, or the number of lines.</summary>
    private int CellsAlong(Axis axis, int count, int line) => axis == _direction
        ? Math.Min(_lineLength, count - line * _lineLength)
        : (count + _lineLength - 1) / _lineLength;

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
