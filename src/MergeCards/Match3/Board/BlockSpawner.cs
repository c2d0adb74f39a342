using MergeCards.Anim.Effects;
using MergeCards.Match3.Blocks;
using MergeCards.Platform.Sdks;

namespace MergeCards.Match3.Board;

/// <summary>Puts new balls on the board, and turns balls into chips.</summary>
/// <param name="globalLock">While it is true the balls ignore swipes.</param>
public sealed class BlockSpawner(BlockStorage blocks, IObj canvas, SwipeHandler dragHandler, Prop<bool> globalLock)
{
    private const int MaxPicks = 20;
    private const float ReplacementSpeed = 2;

    /// <summary>The ball is on the board when this returns; the task only animates its drop.</summary>
    public ATask SpawnBlock(int gem, int x, int y, bool immediately)
    {
        var block = new DraggableBlock(gem, new Cell(x, y), dragHandler, globalLock, immediately);
        Place(block);
        return immediately ? A.Empty() : block.Spawn();
    }

    /// <summary>Makes one chip of each currency.</summary>
    public ATask ChangeRandomBlocks() => A.Sequence(OneRandomBlock(Currency.Amazon), OneRandomBlock(Currency.PayPal));

    /// <summary>Turns a ball, picked when the task starts, into a chip.</summary>
    public ATask OneRandomBlock(Currency currency) => A.Dynamic(() =>
    {
        var replaced = PickBall();
        blocks.RemoveBlock(replaced.Pos);

        var chip = new UniversalBlock(currency, replaced.Pos, dragHandler, globalLock);
        Place(chip);
        return A.Sequence(
            replaced.Collapse(replaced.Pos, ReplacementSpeed, CollapseType.Combo),
            AniScripts.RandomChip(currency, replaced.ScreenPosition, chip.Root));
    });

    /// <summary>An ordinary ball, unless every pick hits a chip.</summary>
    private AbstractBlock PickBall()
    {
        var cells = blocks.GetKeys();
        for (var picks = 1; ; picks++)
        {
            var block = blocks[cells[Engine.Random.Range(0, cells.Count)]]!;
            if (block is not UniversalBlock || picks == MaxPicks)
            {
                return block;
            }
        }
    }

    private void Place(AbstractBlock block)
    {
        canvas.Add(block.Root);
        blocks.AddBlock(block);
    }
}
