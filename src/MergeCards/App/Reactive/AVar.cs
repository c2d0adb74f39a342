namespace MergeCards.App.Reactive;

/// <summary>A settable reactive value. It reads back at once; its dependents follow at the next settle.</summary>
public sealed class AVar<T> : Prop<T>
{
    public AVar(T value)
    {
        Set(value);
        AddRoot(this);
    }

    /// <summary>Stores the value. The dependents run again even when it equals the old one.</summary>
    public void Set(T value)
    {
        Value = value;
        MarkModified();
    }
}

/// <summary>Makes variables without spelling out their type.</summary>
public static class AVar
{
    public static AVar<T> New<T>(T value) => new(value);

    public static AVar<bool> New() => new(false);
}
