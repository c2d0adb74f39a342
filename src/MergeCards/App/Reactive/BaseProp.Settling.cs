namespace MergeCards.App.Reactive;

public abstract partial class BaseProp
{
    private static readonly Queue<BaseProp> Modified = [];
    private static readonly List<BaseProp> Watchers = [];

    /// <summary>The nodes that were destroyed during a settle and are still linked.</summary>
    private static readonly Queue<BaseProp> Doomed = [];

    /// <summary>A stack of copies of the child lists being walked, so that handlers are free to relink nodes.</summary>
    private static readonly List<BaseProp> Walk = [];

    /// <summary>Settles everything that has changed, including whatever the handlers change on the way.</summary>
    public static void Tick()
    {
        foreach (var watcher in Watchers)
        {
            watcher.Touch(NodeState.Modified, incUnsettled: false);
        }

        for (var i = 0; i < Watchers.Count; i++)
        {
            SettleIfReady(Watchers[i]);
        }

        while (Modified.TryDequeue(out var node))
        {
            SettleIfReady(node);
        }

        ValidateRoots();
    }

    /// <summary>Forgets all pending work, watchers and roots. The nodes themselves stay as they are.</summary>
    public static void CleanUp()
    {
        Watchers.Clear();
        Modified.Clear();
        Roots.Clear();
    }

    protected static void AddToModified(BaseProp prop) => Modified.Enqueue(prop);

    /// <summary>Has <paramref name="prop"/> recomputed at the start of every pass.</summary>
    protected static void WatchAlways(BaseProp prop) => Watchers.Add(prop);

    protected static void StopWatching(BaseProp prop) => Watchers.Remove(prop);

    private static void SettleIfReady(BaseProp node)
    {
        // Otherwise its last pending parent will settle it.
        if (node.ModifiedParents == 0)
        {
            node.Settle();
        }

        while (Doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyAction();
        }
    }

    private void Settle()
    {
        if (_destroyed || _updateCondition?.Get() == false)
        {
            return;
        }

        _inSettle = true;
        try
        {
            if (State == NodeState.Modified)
            {
                DoUpdate();
            }

            if (ModifiedParents != 0 && State == NodeState.Valid)
            {
                throw new InvalidOperationException("How is this possible?");
            }

            // The update may have given the node a new pending parent, which will settle it again.
            if (ModifiedParents == 0 && State != NodeState.Valid)
            {
                State = NodeState.Valid;
                SettleChildren();
            }
        }
        finally
        {
            _inSettle = false;
        }
    }

    private void SettleChildren()
    {
        var first = Walk.Count;
        var next = first;
        Walk.AddRange(_children);
        try
        {
            while (next < Walk.Count)
            {
                var child = Walk[next++];
                if (--child.ModifiedParents == 0)
                {
                    child.Settle();
                }
            }
        }
        finally
        {
            // When a handler throws, the children after it would otherwise wait for this node for ever.
            while (next < Walk.Count)
            {
                var child = Walk[next++];
                if (--child.ModifiedParents == 0)
                {
                    AddToModified(child);
                }
            }

            Walk.RemoveRange(first, Walk.Count - first);
        }
    }
}
