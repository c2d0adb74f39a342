namespace MergeCards.UI.Nodes;

/// <summary>Walks a node's block children and then its fixed ones, without allocating.</summary>
internal struct ChildWalk(FList.Enumerator blocks, FList.Enumerator fixedNodes)
{
    private bool _pastBlocks;

    public readonly XObj Current => _pastBlocks ? fixedNodes.Current : blocks.Current;

    public readonly ChildWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        _pastBlocks = _pastBlocks || !blocks.MoveNext();
        return !_pastBlocks || fixedNodes.MoveNext();
    }
}
