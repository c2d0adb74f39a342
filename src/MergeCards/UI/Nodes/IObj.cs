namespace MergeCards.UI.Nodes;

/// <summary>
/// A node of the UI tree, as screens and animations hold it. Lengths are points, y grows downwards and angles are
/// degrees, clockwise.
/// </summary>
public interface IObj
{
    /// <summary>A name for debug texts.</summary>
    string? Id { get; set; }

    /// <summary>The offset of a fixed node from its anchor. A block node ignores it.</summary>
    double X { get; set; }

    /// <inheritdoc cref="X"/>
    double Y { get; set; }

    /// <summary>The drawing order: relative to the parent's up to 100, absolute above that.</summary>
    int Z { get; set; }

    double ScaleX { get; set; }

    double ScaleY { get; set; }

    double Angle { get; set; }

    /// <summary>From 0 to 1; it multiplies the opacity of the whole subtree.</summary>
    double Opacity { get; set; }

    /// <summary>Where the last frame put the node's centre, measured from the centre of the screen.</summary>
    double ScreenX { get; }

    /// <inheritdoc cref="ScreenX"/>
    double ScreenY { get; }

    bool Destroyed { get; }

    /// <summary>Adds the children in order, skipping nulls, and returns this node.</summary>
    IObj this[params IEnumerable<IObj?> children] { get; }

    /// <summary>Attaches the dynamic node and returns this node.</summary>
    IObj this[IDynamicNode node] { get; }

    /// <summary>Adds the children in order and returns this node.</summary>
    IObj Add(IObj[] nodes);

    /// <summary>Adds a child that has no parent yet. It appears with the next UI update.</summary>
    void Add(IObj child);

    void Add(IDynamicNode node);

    void ChangeParent(IObj newParent);

    /// <summary>Has the given reactive values destroyed together with this node.</summary>
    void PropToDestroy(params BaseProp?[] props);

    /// <summary>Destroys the node with its sinks, its dynamic nodes and its children.</summary>
    void Destroy();

    /// <summary>The node that stands in the tree for this object.</summary>
    XObj GetImpl();
}
