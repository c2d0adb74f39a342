namespace MergeCards.App.Reactive;

/// <summary>
/// Calls a handler with the old and the new value after every change. The first call has the default of the type as
/// the old value.
/// </summary>
public sealed class AChange<T> : Prop<T>, IDynamicNode
{
    private readonly Prop<T> _parent;
    private readonly Action<T, T> _handler;

    public AChange(Prop<T> parent, Action<T, T> handler)
    {
        _parent = parent;
        _handler = handler;
        AddParent(parent, isAsync: true);
    }

    /// <summary>Does nothing: a UI node holds a change handler only to destroy it with itself.</summary>
    public void AttachToParent(IObj parent)
    {
    }

    protected override void DoUpdate()
    {
        var newValue = _parent.Get();
        _handler(Value, newValue);
        Value = newValue;
    }
}

/// <summary>Makes change handlers without spelling out their type.</summary>
public static class AChange
{
    public static AChange<T> New<T>(Prop<T> source, Action<T, T> handler) => new(source, handler);
}
