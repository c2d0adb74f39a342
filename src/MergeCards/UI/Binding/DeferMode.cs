namespace MergeCards.UI.Binding;

/// <summary>When a node that is turned on gets its engine object. If deferred, not while scrolled away.</summary>
public enum DeferMode
{
    /// <summary>Before layout, for kinds that measure themselves with the object.</summary>
    Never,

    /// <summary>After layout, but the node may prepare its content before it.</summary>
    Partial,

    /// <summary>After layout.</summary>
    Deferrable,
}
