using MergeCards.Match3.Blocks;

namespace MergeCards.Match3.Board;

/// <summary>Reads the board: a ball's group, the odds of a refill, and a move worth hinting at.</summary>
public sealed class InternalMatchChecker(BlockStorage storage)
{
    /// <summary>The size from which a group merges.</summary>
    public const int MinGroup = 3;

    /// <summary>New balls have one of this many lowest levels; the higher ones come only from merges.</summary>
    public const int DealtLevels = 5;

    /// <summary>Among the refill chances, a level that is still to be drawn.</summary>
    public const int AnyLevel = -1;

    private const float FreshChance = 0.40f;
    private const float CopyChance = 0.15f;

    /// <summary>The order in which every search visits a cell's neighbours.</summary>
    public static IReadOnlyList<Cell> CheckDirections { get; } = [Cell.Left, Cell.Right, Cell.Down, Cell.Up];

    public static bool IsNotAvailablePosition(Cell pos) => !BoardGrid.Contains(pos);

    /// <summary>The ball and all that join it, depth first, never entering the skipped cells.</summary>
    public List<AbstractBlock> FindMatches(AbstractBlock block, IEnumerable<Cell> skipped)
    {
        List<AbstractBlock> matched = [block];
        HashSet<Cell> checkMap = [block.Pos, .. skipped];
        foreach (var neighbour in Around(block.Pos))
        {
            Check(block, neighbour, checkMap, matched);
        }

        return matched;
    }

    /// <summary>Appends the ordinary balls around a chip to the list, unless they are in it.</summary>
    public void InjectNearBlocks(AbstractBlock block, List<AbstractBlock> blocks)
    {
        foreach (var neighbour in Around(block.Pos))
        {
            if (storage[neighbour] is DraggableBlock ball && !blocks.Contains(ball))
            {
                blocks.Add(ball);
            }
        }
    }

    /// <summary>The levels that a new ball in the cell may get: it tends to copy a neighbour.</summary>
    public List<(float Weight, int Level)> GetChances(Cell vec) =>
    [
        (FreshChance, AnyLevel),
        .. Around(vec).Select(cell =>
            (CopyChance, storage[cell] is DraggableBlock { Gem: < DealtLevels } ball ? ball.Gem : AnyLevel)),
    ];

    /// <summary>The cells of a group that is on the board or one swipe away; null if there is neither.</summary>
    public Cell[]? FindSuitableBlock()
    {
        HashSet<Cell> visited = [];
        foreach (var block in storage.Blocks)
        {
            visited.Add(block.Pos);
            var group = FindMatches(block, visited);
            if (group.Count >= MinGroup)
            {
                return [.. group.Select(member => member.Pos)];
            }

            if (group is [var seed, var partner] && FindThird(seed, partner.Pos) is { } third)
            {
                return [seed.Pos, partner.Pos, third];
            }
        }

        return null;
    }

    private static IEnumerable<Cell> Around(Cell cell) => CheckDirections.Select(step => cell + step);

    private void Check(AbstractBlock gem, Cell pos, HashSet<Cell> checkMap, List<AbstractBlock> matched)
    {
        if (storage[pos] is not { } block || !block.IsEqual(gem) || !checkMap.Add(pos))
        {
            return;
        }

        matched.Add(block);
        foreach (var neighbour in Around(pos))
        {
            Check(gem, neighbour, checkMap, matched);
        }
    }

    /// <summary>The cell of a ball that one swipe brings next to the pair, and that would join it there.</summary>
    private Cell? FindThird(AbstractBlock seed, Cell partner)
    {
        var rim = RimOf(seed.Pos, partner);
        foreach (var cell in rim.SelectMany(Around).Except([.. rim, seed.Pos, partner]))
        {
            if (storage[cell]?.IsEqual(seed) == true)
            {
                return cell;
            }
        }

        return null;
    }

    /// <summary>
    /// The occupied cells around a pair, in the order that decides between hints: the seed's neighbours, with the
    /// partner's first one in the partner's place, and then the partner's others.
    /// </summary>
    private List<Cell> RimOf(Cell seed, Cell partner)
    {
        Cell[] beyond = [.. OccupiedAround(partner).Where(cell => cell != seed)];
        var first = OccupiedAround(seed).SelectMany(cell => cell == partner ? beyond.Take(1) : [cell]);
        return [.. first, .. beyond.Skip(1)];
    }

    private IEnumerable<Cell> OccupiedAround(Cell cell) => Around(cell).Where(other => storage[other] is not null);
}
