using MergeCards.Match3.Board;

namespace MergeCards.Match3.Boosts;

/// <summary>Covers a cell to which the boost does not apply, and swallows its taps.</summary>
public sealed class BoostCellNone(Cell pos) : AbstractBoostCell(pos, clickHandler: null)
{
    public override ATask BoostAction(BlockStorage blockStorage, BlockSpawner spawner) => A.Empty();
}
