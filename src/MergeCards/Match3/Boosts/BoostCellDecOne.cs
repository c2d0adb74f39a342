/*
 * Swaps the tapped ball for one a level lower in the same cell, through the burst, removal and
 * spawn of ChangeLevel.
 */
using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;

namespace MergeCards.Match3.Boosts;

/// <summary>Lowers its ball by one level.</summary>
public sealed class BoostCellDecOne(AbstractBlock block, Action<AbstractBoostCell> clickHandler)
    : AbstractBoostCell(block.Pos, clickHandler)
{
    /// <summary>
    /// BoostManager offers this cell only for levels above 0, so 1 may become 0 but nothing goes
    /// below.
    /// </summary>
    public override ATask BoostAction(BlockStorage blockStorage, BlockSpawner spawner) =>
        ChangeLevel(block, by: -1, blockStorage, spawner);

    protected override IObj Layout() => Badge(Anchor.LeftBottom, Txt.WhiteR(14, L.Fixed("-1")));
}
