namespace MergeCards.App.Reactive;

public static partial class Ext
{
    /// <summary>One child, or none, built anew on every change of the value.</summary>
    public static IDynamicNode MapNode<T>(this Prop<T> src, Func<T, IObj?> generator) => new IfNode(src.Map(generator));

    /// <summary>One child for each item, all built anew on every change of the list.</summary>
    public static Repeater Repeat<T>(this Prop<List<T>> prop, Func<T, IObj> generator) =>
        new(prop.Map(items => items.Select(generator).ToList()));
}
