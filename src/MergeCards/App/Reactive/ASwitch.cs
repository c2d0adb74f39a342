namespace MergeCards.App.Reactive;

/// <summary>Follows whichever value a selector picks, or holds the default if it picks none.</summary>
public sealed class ASwitch<T> : Prop<T>
{
    private readonly Func<Prop<T>?> _nodeSelector;
    private Prop<T>? _curNode;

    internal ASwitch(BaseProp parent, Func<Prop<T>?> nodeSelector)
    {
        _nodeSelector = nodeSelector;
        AddParent(parent, isAsync: true);
    }

    protected override void DoUpdate()
    {
        var selected = _nodeSelector();
        if (selected != _curNode)
        {
            Follow(selected);
        }

        // A newly picked value that has not settled yet will settle this one again.
        if (ModifiedParents == 0)
        {
            Value = _curNode is null ? default! : _curNode.Get();
        }
    }

    private void Follow(Prop<T>? node)
    {
        if (node is not null)
        {
            AddParent(node, isAsync: false);
        }

        if (_curNode is not null)
        {
            RemoveParents([_curNode], isAsync: false);
        }

        _curNode = node;
    }
}

/// <summary>Makes switches without spelling out their type.</summary>
public static class ASwitch
{
    public static ASwitch<T> New<TSource, T>(Prop<TSource> parent, Func<TSource, Prop<T>?> mapper) =>
        new(parent, () => mapper(parent.Get()));
}
