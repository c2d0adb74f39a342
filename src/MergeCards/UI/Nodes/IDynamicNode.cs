namespace MergeCards.UI.Nodes;

/// <summary>Something that a node owns besides its children, and that ends with it.</summary>
public interface IDynamicNode
{
    /// <summary>Called at once when it is added to a node.</summary>
    void AttachToParent(IObj parent);

    /// <summary>Called when that node is destroyed, before the node's children are.</summary>
    void Destroy();
}
