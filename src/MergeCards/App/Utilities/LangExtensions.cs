namespace MergeCards.App.Utilities;

/// <summary>Small helpers on maps, lists and texts that make missing keys and empty inputs ordinary cases.</summary>
public static partial class LangExtensions
{
    public static TValue? GetOrNull<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key) =>
        map.GetValueOrDefault(key);

    public static TValue GetOrDefault<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> map, TKey key, TValue fallback) =>
        map.GetValueOrDefault(key, fallback);

    /// <summary>The stored value; a missing one is made and stored first.</summary>
    public static TValue GetOrSet<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Func<TValue> make) =>
        map.TryGetValue(key, out var value) ? value : map[key] = make();

    public static TValue? PutAndGetOldValue<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue newValue)
    {
        map.TryGetValue(key, out var oldValue);
        map[key] = newValue;
        return oldValue;
    }

    public static T? FirstOrNull<T>(this IReadOnlyList<T> list) => list.SaveGet(0);

    /// <summary>The item at <paramref name="index"/>, or the default where there is none.</summary>
    public static T? SaveGet<T>(this IReadOnlyList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : default;

    /// <summary>The items of all the lists that are there, in one new list.</summary>
    public static List<T> Concat<T>(params IEnumerable<T>?[] lists) => [.. lists.SelectMany(list => list ?? [])];

    // These two are no extensions, because LINQ's of the same names, which accept an empty sequence, would clash.

    /// <summary>The first item with the greatest key. There must be at least one item.</summary>
    public static T MaxBy<T, TKey>(IEnumerable<T> items, Func<T, TKey> evaluate) =>
        items.Select(item => (Item: item, Key: evaluate(item))).MaxBy(keyed => keyed.Key).Item;

    /// <summary>The first item with the smallest key. There must be at least one item.</summary>
    public static T MinBy<T, TKey>(IEnumerable<T> items, Func<T, TKey> evaluate) =>
        items.Select(item => (Item: item, Key: evaluate(item))).MinBy(keyed => keyed.Key).Item;
}
