namespace MergeCards.App.Reactive;

/// <summary>Calls a handler with a value: at the first settle after it is made, and after every change.</summary>
public sealed class ASink<T> : BaseProp
{
    private readonly Prop<T> _parent;
    private readonly Action<T> _handler;

    internal ASink(Prop<T> parent, Action<T> handler)
    {
        _parent = parent;
        _handler = handler;
        AddParent(parent, isAsync: true);
    }

    protected override void DoUpdate() => _handler(_parent.Get());
}

/// <summary>Makes sinks without spelling out their type.</summary>
public static class ASink
{
    public static ASink<T> New<T>(Prop<T> source, Action<T> handler) => new(source, handler);
}
