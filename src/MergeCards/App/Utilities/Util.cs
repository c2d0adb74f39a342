namespace MergeCards.App.Utilities;

/// <summary>Helpers for looking around while debugging.</summary>
public static class Util
{
    /// <summary>The first node below <paramref name="parent"/> whose id is that name, searching depth first.</summary>
    public static IObj? FindTransform(string name, IObj parent)
    {
        var node = parent.GetImpl();
        return FindAmong(name, node.BChildren) ?? FindAmong(name, node.FChildren);
    }

    /// <summary>Like <see cref="FindTransform"/>, but the node must exist; null if it is of another kind.</summary>
    public static T? FindComponent<T>(string name, IObj parent)
        where T : class =>
        (FindTransform(name, parent) ?? throw new InvalidOperationException($"No node is named {name}")) as T;

    /// <summary>Calls <paramref name="handler"/> with every value of an enumeration, in ascending order.</summary>
    public static void ManageEnum<T>(Action<T> handler)
        where T : struct, Enum =>
        ManageEnum<T>((value, _) => handler(value));

    /// <summary>Calls <paramref name="handler"/> with every value, in ascending order, and its position.</summary>
    public static void ManageEnum<T>(Action<T, int> handler)
        where T : struct, Enum
    {
        foreach ((var index, var value) in Enum.GetValues<T>().Order().Index())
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

    private static IObj? FindAmong(string name, FList children)
    {
        foreach (var child in children)
        {
            if ((child.Id == name ? child : FindTransform(name, child)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
