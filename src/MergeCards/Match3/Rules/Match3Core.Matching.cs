using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;
using MergeCards.Match3.Windows;

namespace MergeCards.Match3.Rules;

// The passes of a cascade. Each reads the board when it starts, by which time every ball has come to rest.
public sealed partial class Match3Core
{
    private const float SwipePace = 1;
    private const float CascadePace = 0.8f;

    /// <summary>Merges the groups of the given balls, or of the whole board, and goes on until none is left.</summary>
    /// <param name="decrementHp">Whether finding no group at all costs a heart.</param>
    public ATask Iter(IReadOnlyList<AbstractBlock>? blocks, bool decrementHp) => A.Dynamic(() =>
    {
        var groups = FindGroups(blocks is null ? _blockStorage.Blocks : WithBallsAroundChips(blocks));
        return groups.Count == 0 ? EndCascade(decrementHp) : MergeAll(groups, blocks is null ? CascadePace : SwipePace);
    });

    /// <summary>A chip has no level to start a group from, so the balls around it start theirs.</summary>
    private List<AbstractBlock> WithBallsAroundChips(IReadOnlyList<AbstractBlock> swapped)
    {
        List<AbstractBlock> seeds = [.. swapped];
        foreach (var chip in swapped.OfType<UniversalBlock>())
        {
            _checker.InjectNearBlocks(chip, seeds);
        }

        return seeds;
    }

    /// <summary>The groups that merge, each with its seed first. No piece is in two of them.</summary>
    private List<List<AbstractBlock>> FindGroups(IEnumerable<AbstractBlock> seeds)
    {
        List<List<AbstractBlock>> groups = [];
        HashSet<Cell> checkedBlocks = [];
        foreach (var seed in seeds.Where(seed => !checkedBlocks.Contains(seed.Pos)))
        {
            var group = _checker.FindMatches(seed, checkedBlocks);
            if (group.Count >= InternalMatchChecker.MinGroup)
            {
                groups.Add(group);
                checkedBlocks.UnionWith(group.Select(member => member.Pos));
            }
            else if (seed is not UniversalBlock)
            {
                // A chip that makes no group of its own stays free to join another.
                checkedBlocks.Add(seed.Pos);
            }
        }

        return groups;
    }

    private ATask MergeAll(List<List<AbstractBlock>> groups, float speedUp)
    {
        DLog.Log($"All Matches {groups.Count}");
        _discovered.CoinsAbsorption(groups.Max(group => group[0].Gem + 1));
        return A.Sequence(
            A.All(groups.Select(group => CollapseMatches(group[0], group, speedUp))),
            A.Dynamic(() => _discovered.TryAward()),
            Cascade());
    }

    private ATask Cascade() => A.Sequence(A.Dynamic(FallDown), A.Dynamic(DropDown), Iter(null, decrementHp: false));

    private ATask EndCascade(bool decrementHp) => A.Sequence(
        _spawnUniversal ? DealChips() : A.Empty(),
        A.Action(() =>
        {
            if (decrementHp)
            {
                GameState.DecHp();
            }

            if (GameState.HitPoints.Get() != 0)
            {
                CountDownHelp();
            }
        }));

    private ATask DealChips() => A.Sequence(
        _spawner.ChangeRandomBlocks(),
        A.Action(() => _spawnUniversal = false),
        LocalStorage.TutorialUniversalShowed.Get()
            ? A.Empty()
            : A.Dynamic(() => GuiBasicNotice.OpenAndWait(new UniversalNotice())));
}
