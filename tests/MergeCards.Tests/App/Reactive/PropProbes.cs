namespace MergeCards.Tests.App.Reactive;

internal static class PropProbes
{
    /// <summary>A list that grows by every value that a sink on <paramref name="source"/> is given.</summary>
    public static List<T> Record<T>(this Prop<T> source)
    {
        List<T> seen = [];
        source.MapAction(seen.Add);
        return seen;
    }

    public static void SetAndSettle<T>(this AVar<T> source, T value)
    {
        source.Set(value);
        BaseProp.Tick();
    }
}
