/*
 * Derives a reactive value from others. An Of overload wraps the typed mapper in a closure without
 * parameters that reads the sources through Get, and passes the same sources to the constructor,
 * which registers them as parents. DoUpdate later runs the closure and stores its result in Value.
 */
namespace MergeCards.App.Reactive;

/// <summary>A value computed from other values, anew at each settle after one of them has changed.</summary>
public sealed class AFunc<T> : Prop<T>
{
    private readonly Func<T> _mapper;

    internal AFunc(Func<T> mapper, params ReadOnlySpan<BaseProp> sources)
    {
        _mapper = mapper;
        // Only the sources listed here are registered, so one that the mapper reads without being
        // listed would not cause an update.
        AddParents(sources, isAsync: true);
    }

    /// <summary>
    /// If the mapper throws, the assignment does not happen and Value keeps its earlier result.
    /// </summary>
    protected override void DoUpdate() => Value = _mapper();
}

/// <summary>Derives a value from one to six sources.</summary>
public static class AFunc
{
    public static AFunc<T> Of<T1, T>(Prop<T1> src, Func<T1, T> mapper) => new(() => mapper(src.Get()), src);

    public static AFunc<T> Of<T1, T2, T>(Prop<T1> src1, Prop<T2> src2, Func<T1, T2, T> mapper) =>
        new(() => mapper(src1.Get(), src2.Get()), src1, src2);

    public static AFunc<T> Of<T1, T2, T3, T>(Prop<T1> src1, Prop<T2> src2, Prop<T3> src3, Func<T1, T2, T3, T> mapper) =>
        new(() => mapper(src1.Get(), src2.Get(), src3.Get()), src1, src2, src3);

    public static AFunc<T> Of<T1, T2, T3, T4, T>(
        Prop<T1> src1, Prop<T2> src2, Prop<T3> src3, Prop<T4> src4, Func<T1, T2, T3, T4, T> mapper) =>
        new(() => mapper(src1.Get(), src2.Get(), src3.Get(), src4.Get()), src1, src2, src3, src4);

    public static AFunc<T> Of<T1, T2, T3, T4, T5, T>(
        Prop<T1> src1, Prop<T2> src2, Prop<T3> src3, Prop<T4> src4, Prop<T5> src5,
        Func<T1, T2, T3, T4, T5, T> mapper) =>
        new(() => mapper(src1.Get(), src2.Get(), src3.Get(), src4.Get(), src5.Get()), src1, src2, src3, src4, src5);

    /// <summary>
    /// An overload must name its sources twice, in the closure and in the list, and the two have to
    /// agree.
    /// </summary>
    public static AFunc<T> Of<T1, T2, T3, T4, T5, T6, T>(
        Prop<T1> src1, Prop<T2> src2, Prop<T3> src3, Prop<T4> src4, Prop<T5> src5, Prop<T6> src6,
        Func<T1, T2, T3, T4, T5, T6, T> mapper) =>
        new(
            () => mapper(src1.Get(), src2.Get(), src3.Get(), src4.Get(), src5.Get(), src6.Get()),
            src1, src2, src3, src4, src5, src6);
}
