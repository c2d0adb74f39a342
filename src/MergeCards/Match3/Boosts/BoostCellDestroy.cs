/*
 * Empties the tapped ball's cell and hands back the burst as the task to play.
 */
using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;

namespace MergeCards.Match3.Boosts;

/// <summary>Takes its ball off the board.</summary>
public sealed class BoostCellDestroy(AbstractBlock block, Action<AbstractBoostCell> clickHandler)
    : AbstractBoostCell(block.Pos, clickHandler)
{
    public override ATask BoostAction(BlockStorage blockStorage, BlockSpawner spawner)
    {
        // Happens during the call itself, before the returned burst is played, whereas ChangeLevel
        // removes its ball only after the burst.
        blockStorage.RemoveBlock(block);
        return Burst(block);
    }

    protected override IObj Layout() => X.ImgFixed(RK.UiSpellHammer, 36, 36, anchor: Anchor.RightTop);
}
