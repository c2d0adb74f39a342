namespace MergeCards.Match3.Board;

/// <summary>The cells of the board, and where they lie on its canvas.</summary>
public static class BoardGrid
{
    public const int Cols = 5;
    public const int Rows = 5;
    public const int TopRow = Rows - 1;

    /// <summary>The distance between neighbouring cells, in points.</summary>
    public const int Pitch = 68;

    private const int MiddleColumn = Cols / 2;

    /// <summary>From the left, each column from the bottom.</summary>
    public static IEnumerable<Cell> ByColumns =>
        from x in Enumerable.Range(0, Cols)
        from y in Enumerable.Range(0, Rows)
        select new Cell(x, y);

    /// <summary>From the bottom, each row from the left.</summary>
    public static IEnumerable<Cell> ByRows => ByColumns.OrderBy(cell => cell.Y);

    public static bool Contains(Cell cell) => cell is { X: >= 0 and < Cols, Y: >= 0 and < Rows };

    /// <summary>A container that covers the cell. Anchored at the bottom, its Y grows upwards like the rows.</summary>
    public static IObj Square(Cell cell, int z) =>
        X.DivFixed(Pitch, Pitch, (cell.X - MiddleColumn) * Pitch, cell.Y * Pitch, anchor: Anchor.Bottom, z: z);
}
