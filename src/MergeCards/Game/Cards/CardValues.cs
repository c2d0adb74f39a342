using System.Globalization;

namespace MergeCards.Game.Cards;

/// <summary>What a card can be worth, which two cards merge, and how a column of them is written down.</summary>
public static class CardValues
{
    /// <summary>Merges with any card but another universal one.</summary>
    public const int Universal = -1;

    public const int Lowest = 2;

    /// <summary>The card that leaves its column as soon as it is made.</summary>
    public const int Final = 2048;

    private const string Separator = ",";

    public static bool Match(int a, int b) => a == b ? a != Universal : a == Universal || b == Universal;

    /// <summary>The value that a merge of two matching cards doubles, and scores.</summary>
    public static int Staked(int a, int b) => b == Universal ? a : b;

    /// <summary>Capped, since a final card stays in its column when the game is closed during its burst.</summary>
    public static int Doubled(int value) => Math.Min(2 * value, Final);

    /// <summary>The stored form of a column, bottom card first: "64,8,-1".</summary>
    public static string Format(IEnumerable<int> column) => column.StrJoin(Separator);

    /// <summary>Reads the stored form of a column; null when it is not a list of card values.</summary>
    public static int[]? Parse(string stored)
    {
        int[] values = stored == "" ? [] : [.. stored.Split(Separator).Select(NumberOrZero)];
        return values.All(IsCard) ? values : null;
    }

    private static bool IsCard(int value) =>
        value == Universal || (value is >= Lowest and <= Final && int.IsPow2(value));

    private static int NumberOrZero(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
