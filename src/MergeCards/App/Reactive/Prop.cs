namespace MergeCards.App.Reactive;

/// <summary>A readable reactive value. A derived one holds the default of its type until it first settles.</summary>
public abstract class Prop<T> : BaseProp
{
    protected T Value { get; set; } = default!;

    /// <summary>The value last stored. Reading never computes anything.</summary>
    public T Get() => Value;

    /// <summary>Has this value's dependents run again whenever <paramref name="parent"/> changes.</summary>
    public void DependOn(BaseProp parent) => AddParent(parent, isAsync: true);

    public void Undepend(BaseProp parent) => RemoveParents([parent], isAsync: true);

    /// <summary>For a value that is set from outside: has its dependents run at the next settle.</summary>
    private protected void MarkModified()
    {
        if (State == NodeState.Valid)
        {
            Touch(NodeState.Modified, incUnsettled: false);
            AddToModified(this);
        }
    }
}
