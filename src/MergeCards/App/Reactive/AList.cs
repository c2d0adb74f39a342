namespace MergeCards.App.Reactive;

/// <summary>The values of a changing set of reactive values, as one list that is refilled in place.</summary>
public sealed class AList<T> : Prop<List<T>>
{
    private readonly List<Prop<T>> _valueHolders = [];

    internal AList(IEnumerable<Prop<T>> parents)
    {
        Value = [];
        foreach (var parent in parents)
        {
            Add(parent);
        }
    }

    public void Add(Prop<T> element)
    {
        _valueHolders.Add(element);
        DependOn(element);
    }

    public void Remove(Prop<T> element)
    {
        _valueHolders.Remove(element);
        Undepend(element);
    }

    /// <summary>Refills the list whenever <paramref name="prop"/> changes, though its value is not in it.</summary>
    public void Watch(BaseProp prop) => DependOn(prop);

    public void Unwatch(BaseProp prop) => Undepend(prop);

    protected override void DoUpdate()
    {
        Value.Clear();
        Value.EnsureCapacity(_valueHolders.Count);
        foreach (var holder in _valueHolders)
        {
            Value.Add(holder.Get());
        }
    }
}

/// <summary>Makes lists without spelling out their type.</summary>
public static class AList
{
    public static AList<T> Of<T>(IEnumerable<Prop<T>>? parents) => new(parents ?? []);
}
