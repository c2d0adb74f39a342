/*
 * Wraps LINQ: the filters run only when enumerated, the maximum at once.
 */
namespace MergeCards.App.Utilities;

/// <summary>Lazy filters and folds over sequences.</summary>
public static class StreamUtils
{
    public static IEnumerable<T> Filter<T>(this IEnumerable<T> list, Func<T, bool> predicate) => list.Where(predicate);

    public static IEnumerable<T> FilterNot<T>(this IEnumerable<T> list, Func<T, bool> predicate) =>
        list.Where(item => !predicate(item));

    /// <summary>
    /// The initial value competes too: an empty source returns it, and 3 and 5 with initial 8 give
    /// 8.
    /// </summary>
    public static double MaxWithInitial(this IEnumerable<double> source, double initial) =>
        source.Prepend(initial).Max();
}
