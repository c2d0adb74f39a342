namespace MergeCards.App.Reactive;

/// <summary>Whether a node of the reactive graph is up to date.</summary>
public enum NodeState
{
    /// <summary>Settled.</summary>
    Valid,

    /// <summary>Changed, or waiting to be recomputed.</summary>
    Modified,

    /// <summary>Marked, but settles without being recomputed.</summary>
    Unknown,
}
