namespace MergeCards.App.Utilities;

/// <summary>Helpers for looking around while debugging.</summary>
public static class Util
{
    /// <summary>Calls <paramref name="handler"/> with every value of an enumeration, in ascending order.</summary>
    public static void ManageEnum<T>(Action<T> handler)
        where T : struct, Enum =>
        ManageEnum<T>((value, _) => handler(value));

    /// <summary>Calls <paramref name="handler"/> with every value, in ascending order, and its position.</summary>
    public static void ManageEnum<T>(Action<T, int> handler)
        where T : struct, Enum
    {
        foreach ((int index, T value) in Enum.GetValues<T>().Order().Index())
        {
            handler(value, index);
        }
    }

    /// <summary>The items with their positions, as in "[0]: x, [1]: y".</summary>
    public static string PrintArray<T>(IEnumerable<T> items, string divide) =>
        items.Select((item, index) => FormattableString.Invariant($"[{index}]: {item}")).StrJoin(divide);

    /// <summary>One numbered line for each key, with the items filed under it.</summary>
    public static string PrintDictionary<TKey, TItem>(IReadOnlyDictionary<TKey, List<TItem>> map) =>
        PrintArray(map.Select(entry => $"{entry.Key} : {PrintArray(entry.Value, ", ")}"), "\n");
}
