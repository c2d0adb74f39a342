using System.Globalization;

namespace MergeCards.Testing;

/// <summary>
/// The card table, as a player sees and uses it. Columns are numbered from 0 and written together as one text, each
/// bottom card first and with -1 for the universal card: "64,32|8||2,-1".
/// </summary>
public sealed class Board(Player player)
{
    public const int Columns = 4;
    public const int Universal = -1;

    /// <summary>Where the current card rests.</summary>
    public const double HandY = 250;

    private const string CardPrefix = "ui.buck.n";
    private const string UniversalPrefix = "ui.buck_";
    private const double FirstCardY = -93;
    private const double CardStep = 30;

    // The frames that the game's chain of tasks takes to wind up after the last thing to be seen.
    private const int WindUpFrames = 6;

    // A draw that lies in each value's share of the deck.
    private static readonly Dictionary<int, double> Draws =
        new() { [64] = 0.25, [32] = 0.7, [16] = 0.93, [8] = 0.95, [4] = 0.97, [2] = 0.99 };

    /// <summary>The value of the card to play, if it is in its place.</summary>
    public int? Current => CardAt(0, HandY);

    public int? Next => CardAt(38, HandY + 20);

    /// <summary>The columns on the screen. It is only meaningful while they are at rest.</summary>
    public string Shown => Join(column => string.Join(',', CardsIn(column)));

    /// <summary>The columns in the save file.</summary>
    public string Saved => Join(column => (string?)player.Save[Key(column)] ?? "");

    public int SavedScore => (int?)player.Save["state_Score"] ?? 0;

    /// <summary>
    /// Boots the game for a player who is through the tutorial and its gifts, and waits for the first turn. Script the
    /// services and preset other saved values first, and leave the game's own statics alone until afterwards.
    /// </summary>
    /// <param name="columns">Those left out are empty; with null the saved columns stay.</param>
    /// <param name="dealing">See <see cref="Dealing"/>.</param>
    public static Board Open(Player player, string? columns = null, int? dealing = null)
    {
        var board = Prepare(player, columns);
        board.Dealing(dealing);
        player.Boot();
        board.WaitForTurn();
        return board;
    }

    /// <summary>Only writes the save that <see cref="Open"/> starts from.</summary>
    public static Board Prepare(Player player, string? columns = null)
    {
        foreach (var flag in (string[])["TutorialCompleted", "GreetingShowed", "FreePPEarned", "FreeAMEarned"])
        {
            player.Preset(flag, true);
        }

        for (var column = 0; columns is not null && column < Columns; column++)
        {
            player.Preset(Key(column), columns.Split('|').ElementAtOrDefault(column) ?? "");
        }

        return new Board(player);
    }

    public static double ColumnX(int column) => -135 + 90 * column;

    /// <summary>Pins all chance, so that every card drawn has that value (2 to 64); null frees it.</summary>
    public void Dealing(int? value) => player.Host.Random.Pinned = value is { } pinned ? Draws[pinned] : null;

    /// <summary>Clicks the column, without waiting for the move.</summary>
    public void Click(int column) => player.Click(ColumnX(column), 0);

    /// <summary>Drags the current card onto the column, without waiting for the move.</summary>
    public void Drag(int column) => player.Drag(0, HandY - 30, ColumnX(column), 0);

    /// <summary>Clicks the middle of the column's top card, where a spell's choose button lies.</summary>
    public void ClickTopCard(int column) =>
        player.Click(ColumnX(column), FirstCardY + CardStep * (CardsIn(column).Count() - 1));

    /// <summary>Clicks the column and waits for the next turn, which an open cash window holds up.</summary>
    public void Play(int column)
    {
        Click(column);
        WaitForTurn();
    }

    /// <summary>Waits until a move or a deal has ended, with both cards in hand.</summary>
    public void WaitForTurn()
    {
        player.Frames(WindUpFrames);
        player.WaitUntil(() => Current is not null && Next is not null, what: "the player's turn");
        player.Frames(WindUpFrames);
    }

    private static string Key(int column) => $"CardsContainer{column + 1}";

    private static string Join(Func<int, string> column) =>
        string.Join('|', Enumerable.Range(0, Columns).Select(column));

    private static int ValueOf(Sight card) => card.Name.StartsWith(CardPrefix, StringComparison.Ordinal)
        ? int.Parse(card.Name[CardPrefix.Length..], CultureInfo.InvariantCulture)
        : Universal;

    private static bool Near(double a, double b) => Math.Abs(a - b) < 0.01;

    // Full-sized ones only: the deck's are small.
    private IEnumerable<Sight> Cards() => player.Images.Where(image =>
        (image.Name.StartsWith(CardPrefix, StringComparison.Ordinal)
            || image.Name.StartsWith(UniversalPrefix, StringComparison.Ordinal))
        && image.Object.Scale.X > 0.5);

    private int? CardAt(double x, double y) =>
        Cards().LastOrDefault(card => Near(card.X, x) && Near(card.Y, y)) is { } found ? ValueOf(found) : null;

    private IEnumerable<int> CardsIn(int column) =>
        Cards().Where(card => Near(card.X, ColumnX(column))).OrderBy(card => card.Y).Select(ValueOf);
}
