namespace MergeCards.Match3.Blocks;

/// <summary>The part that a piece plays in a merge, which decides how it vanishes.</summary>
public enum CollapseType
{
    /// <summary>A member of the group: it lingers, then flies to the seed.</summary>
    Middle,

    /// <summary>A chip: it flies at once.</summary>
    Fly,

    /// <summary>The seed: it bursts at once, where it is.</summary>
    Combo,
}
