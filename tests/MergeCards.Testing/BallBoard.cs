using System.Text.Json.Nodes;

namespace MergeCards.Testing;

/// <summary>
/// The match-3 board, as a player sees and uses it. A board is written as its rows from the top, such as "..1../11.2.":
/// a hexadecimal digit for a ball's level, A or P for a chip. Rows that are left out lie on top.
/// </summary>
public sealed class BallBoard(Player player)
{
    public const int Size = 5;

    private const double Pitch = 68;
    private const double BottomRowY = 227.5;
    private const double SwipeLength = 60;

    // The pictures of the levels from -2 up.
    private const string Symbols = "PA0123456789ab";
    private const int LowestLevel = -2;

    private static readonly string[] Pictures =
        ["paypal.pp.mid", "paypal.amazon.mid", .. Enumerable.Range(0, 12).Select(level => $"match3.ball.{level}")];

    /// <summary>The pieces on the screen, with "?" for a cell that does not show exactly one, at rest.</summary>
    public string Shown
    {
        get
        {
            var pieces = Pieces;
            return Write((x, y) => pieces.Where(piece => IsIn(piece, x, y)).ToArray() is [var only]
                ? Symbols[Array.IndexOf(Pictures, only.Name)]
                : '?');
        }
    }

    /// <summary>The board in the save file.</summary>
    public string Saved
    {
        get
        {
            var map = JsonNode.Parse((string)player.Save["SavedMap"]!)!;
            return Write((x, y) => (int?)map[Key(x, y)] is { } level ? Symbols[level - LowestLevel] : '?');
        }
    }

    /// <summary>The balls and chips below the header.</summary>
    public IReadOnlyList<Sight> Pieces =>
        [.. player.Images.Where(image => Pictures.Contains(image.Name) && image.Y > CellY(Size))];

    /// <summary>Writes a board into the save. Each "." becomes a high ball that differs from its neighbours.</summary>
    public static void Preset(Player player, string rows)
    {
        var fromBottom = rows.Split('/').Reverse().ToArray();
        var map = new JsonObject();
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var symbol = fromBottom.ElementAtOrDefault(y)?.ElementAtOrDefault(x) ?? default;
                map[Key(x, y)] = symbol is '.' or '\0' ? 8 + x % 2 * 2 + y % 2 : Symbols.IndexOf(symbol) + LowestLevel;
            }
        }

        player.Preset("SavedMap", map.ToJsonString());
    }

    public static double CellX(int column) => Pitch * (column - Size / 2);

    /// <param name="row">Counted from the bottom.</param>
    public static double CellY(int row) => BottomRowY - Pitch * row;

    public static bool IsIn(Sight sight, int x, int y) =>
        Math.Abs(sight.X - CellX(x)) < 0.01 && Math.Abs(sight.Y - CellY(y)) < 0.01;

    /// <summary>Swipes from a cell, with <paramref name="dy"/> upwards, without waiting for the move.</summary>
    public void Swipe(int x, int y, int dx, int dy) =>
        player.Drag(CellX(x), CellY(y), CellX(x) + SwipeLength * dx, CellY(y) - SwipeLength * dy);

    public void Click(int x, int y) => player.Click(CellX(x), CellY(y));

    private static string Key(int x, int y) => $"({x}, {y})";

    private static string Write(Func<int, int, char> symbolAt) => string.Join('/', Enumerable.Range(0, Size).Reverse()
        .Select(y => string.Concat(Enumerable.Range(0, Size).Select(x => symbolAt(x, y)))));
}
