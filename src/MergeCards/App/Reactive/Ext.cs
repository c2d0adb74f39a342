namespace MergeCards.App.Reactive;

/// <summary>
/// Builds reactive nodes from a value. Each call makes a new node, which lives until it or its source is destroyed.
/// </summary>
public static partial class Ext
{
    public static Prop<bool> True { get; } = new AVar<bool>(true);

    public static Prop<bool> False { get; } = new AVar<bool>(false);

    /// <summary>One of the two shared constants, which must never be destroyed.</summary>
    public static Prop<bool> Bool(bool value) => value ? True : False;

    public static Prop<T> Map<TSource, T>(this Prop<TSource> src, Func<TSource, T> mapper) => AFunc.Of(src, mapper);

    /// <summary>Follows the value that <paramref name="mapper"/> picks for the parent's value.</summary>
    public static Prop<T> MapAuto<TSource, T>(this Prop<TSource> parent, Func<TSource, Prop<T>?> mapper) =>
        ASwitch.New(parent, mapper);

    /// <summary>Calls <paramref name="handler"/> at the next settle, and again after every change.</summary>
    public static ASink<T> MapAction<T>(this Prop<T> src, Action<T> handler) => ASink.New(src, handler);

    /// <summary>Like <see cref="MapAction"/>, but with the old value and the new one.</summary>
    public static AChange<T> OnChange<T>(this Prop<T> src, Action<T, T> handler) => AChange.New(src, handler);

    public static Prop<bool> Not(this Prop<bool> src) => src.Map(static value => !value);

    /// <summary>A derived copy, which can be destroyed without harm to its source.</summary>
    public static Prop<bool> Yes(this Prop<bool> src) => src.Map(static value => value);
}
