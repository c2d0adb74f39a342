namespace MergeCards.App.Reactive;

public static partial class Ext
{
    /// <summary>The number as a short text, such as "12K".</summary>
    public static Prop<L> CastToT(this Prop<int> src) => src.Map(static value => (L)value);

    /// <inheritdoc cref="CastToT(Prop{int})"/>
    public static Prop<L> CastToT(this Prop<long> src) => src.Map(static value => (L)value);

    /// <summary>The number with its digits grouped by three.</summary>
    public static Prop<L> CastIntWithSpaces(this Prop<int> src) => src.Map(static value => L.OfIntWithSpaces(value));

    /// <inheritdoc cref="CastIntWithSpaces(Prop{int})"/>
    public static Prop<L> CastIntWithSpaces(this Prop<long> src) => src.Map(static value => L.OfIntWithSpaces(value));
}
