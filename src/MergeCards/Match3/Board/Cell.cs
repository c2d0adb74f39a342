namespace MergeCards.Match3.Board;

/// <summary>
/// A place on the board, or a step between two places. Columns count from the left and rows from the bottom.
/// </summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly Cell Left = new(-1, 0);
    public static readonly Cell Right = new(1, 0);
    public static readonly Cell Down = new(0, -1);
    public static readonly Cell Up = new(0, 1);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The cell's name in the saved board.</summary>
    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
