namespace MergeCards.App.Utilities;

/// <summary>Copies a stretch of a list without minding its bounds.</summary>
public static class SpliceExtension
{
    /// <summary>At most <paramref name="count"/> items from <paramref name="offset"/> on, in a new list.</summary>
    public static List<T> Splice<T>(this IEnumerable<T> list, int offset, int count) =>
        [.. list.Skip(offset).Take(count)];
}
