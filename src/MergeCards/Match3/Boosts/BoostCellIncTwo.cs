/*
 * Swaps the tapped ball for one Levels higher in the same cell, using the base class's
 * ChangeLevel.
 */
using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;

namespace MergeCards.Match3.Boosts;

/// <summary>Raises its ball by two levels.</summary>
public sealed class BoostCellIncTwo(AbstractBlock block, Action<AbstractBoostCell> clickHandler)
    : AbstractBoostCell(block.Pos, clickHandler)
{
    /// <summary>
    /// BoostManager also tests its limit with this: at a discovered level of 7, a ball of 4
    /// qualifies (6 &lt; 7), one of 5 does not.
    /// </summary>
    public const int Levels = 2;

    public override ATask BoostAction(BlockStorage blockStorage, BlockSpawner spawner) =>
        ChangeLevel(block, by: Levels, blockStorage, spawner);

    protected override IObj Layout() => Badge(Anchor.RightBottom, Txt.WhiteS(14, L.Fixed("+2")));
}
