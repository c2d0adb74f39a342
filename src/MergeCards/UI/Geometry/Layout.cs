namespace MergeCards.UI.Geometry;

/// <summary>Who decides where a node stands.</summary>
public enum Layout
{
    /// <summary>The node's own anchor and offsets; the parent's pads do not apply.</summary>
    Fixed = 0,

    /// <summary>The parent, by its alignment or its stacking.</summary>
    Block = 1,
}
