namespace MergeCards.Match3.Blocks;

/// <summary>A piece that the player swipes, and that may join a group.</summary>
public interface IDraggableBlock
{
    /// <summary>Whether this piece joins the group that grows from <paramref name="number"/>.</summary>
    bool IsEqual(AbstractBlock number);
}
