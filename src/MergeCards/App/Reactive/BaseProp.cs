using System.Threading;

namespace MergeCards.App.Reactive;

/// <summary>
/// A node of the reactive graph. A change only marks what depends on it; everything is recomputed in
/// <see cref="Tick"/>, once per frame, each node after the last of its changed parents.
/// </summary>
public abstract partial class BaseProp
{
    private static int _count;

    private readonly List<BaseProp> _parents = [];
    private readonly List<BaseProp> _children = [];
    private Prop<bool>? _updateCondition;
    private bool _destroyed;
    private bool _inSettle;

    protected BaseProp() => Interlocked.Increment(ref _count);

    ~BaseProp() => Interlocked.Decrement(ref _count);

    /// <summary>The number of nodes that the garbage collector has not finalized yet.</summary>
    public static int Count => Volatile.Read(ref _count);

    protected NodeState State { get; private set; }

    /// <summary>The number of parents that have changed and not settled yet.</summary>
    protected int ModifiedParents { get; private set; }

    /// <summary>Holds this node back for as long as <paramref name="condition"/> is false.</summary>
    public void UpdateOn(Prop<bool> condition)
    {
        if (condition.State != NodeState.Modified)
        {
            throw new InvalidOperationException("condition is expected to be modified");
        }

        AddParent(condition, isAsync: true);
        _updateCondition = condition;
    }

    /// <summary>
    /// Takes this node and everything that depends on it out of the graph. While it or a parent is settling, it turns
    /// inert at once and is unlinked afterwards.
    /// </summary>
    public virtual void Destroy()
    {
        if (!_inSettle && !_parents.Exists(static parent => parent._inSettle))
        {
            DestroyAction();
        }
        else if (!_destroyed)
        {
            _destroyed = true;
            Doomed.Enqueue(this);
        }
    }

    /// <summary>Recomputes the node.</summary>
    protected virtual void DoUpdate()
    {
    }

    /// <summary>Marks this node and everything below it.</summary>
    /// <param name="incUnsettled">Whether the mark comes from a parent that this node must now wait for.</param>
    protected virtual void Touch(NodeState newState, bool incUnsettled)
    {
        if (_destroyed)
        {
            return;
        }

        if (incUnsettled)
        {
            ModifiedParents++;
        }

        var wasValid = State == NodeState.Valid;
        if (wasValid || (newState == NodeState.Modified && State == NodeState.Unknown))
        {
            TouchChildren(newState, incUnsettled: wasValid);
            State = newState;
        }
    }

    protected void TouchChildren(NodeState newState, bool incUnsettled)
    {
        foreach (var child in _children)
        {
            child.Touch(newState, incUnsettled);
        }
    }

    protected void AddParent(BaseProp parent, bool isAsync) => AddParents([parent], isAsync);

    /// <summary>Makes this node depend on <paramref name="parents"/>.</summary>
    /// <param name="isAsync">False only for a node that relinks itself while it settles: it needs no queueing.</param>
    protected void AddParents(ReadOnlySpan<BaseProp> parents, bool isAsync)
    {
        if (_destroyed || parents.IsEmpty)
        {
            return;
        }

        foreach (var parent in parents)
        {
            if (parent.State != NodeState.Valid)
            {
                ModifiedParents++;
            }

            _parents.Add(parent);
            parent._children.Add(this);
        }

        if (isAsync && State == NodeState.Valid && ModifiedParents == 0)
        {
            AddToModified(this);
        }

        Touch(NodeState.Modified, incUnsettled: false);
    }

    protected void RemoveParents(ReadOnlySpan<BaseProp> parents, bool isAsync)
    {
        if (_destroyed || parents.IsEmpty)
        {
            return;
        }

        foreach (var parent in parents)
        {
            if (_parents.Remove(parent) && parent.State != NodeState.Valid)
            {
                ModifiedParents--;
            }

            parent._children.Remove(this);
        }

        // Even when it is marked already: it may have been waiting only for a parent that is now gone.
        if (isAsync && ModifiedParents == 0)
        {
            AddToModified(this);
        }

        Touch(NodeState.Modified, incUnsettled: false);
    }

    private void DestroyAction()
    {
        foreach (var parent in _parents)
        {
            parent._children.Remove(this);
        }

        _parents.Clear();

        // Destroying one child can take its siblings out of the list too.
        for (var i = _children.Count - 1; i >= 0; i = Math.Min(i, _children.Count) - 1)
        {
            _children[i].Destroy();
        }

        _children.Clear();
    }
}
