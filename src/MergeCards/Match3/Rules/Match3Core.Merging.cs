using System.Numerics;
using MergeCards.Anim.Effects;
using MergeCards.Match3.Blocks;
using MergeCards.Match3.Progress;
using MergeCards.Promo.Quest;
using MergeCards.Redeem.Cash;

namespace MergeCards.Match3.Rules;

// The merge of one group, and what it earns.
public sealed partial class Match3Core
{
    /// <summary>Making this level counts for the cash quest; making it or a higher one earns cash.</summary>
    private const int BigLevel = 7;

    /// <summary>Turns a group into one ball of the next level. The flights that follow are not waited for.</summary>
    /// <param name="block">The seed, whose cell the new ball takes.</param>
    public ATask CollapseMatches(AbstractBlock block, IReadOnlyList<AbstractBlock> matches, float speedUp) =>
        A.Dynamic(() => Merge(block, matches, speedUp));

    private ATask Merge(AbstractBlock block, IReadOnlyList<AbstractBlock> matches, float speedUp)
    {
        var from = block.ScreenPosition;
        var level = block.Gem + 1;
        var collapses = TakeOffBoard(block, matches, speedUp);
        if (level == BigLevel)
        {
            NoviceQuest.Instance.Emit(NoviceQuestType.Match8, 1);
        }

        _discovered.MinGemDiscovered(level);
        var coinTarget = DiscoveredBlock.CurrentGem ?? _discovered.Root;
        var (toX, toY) = (coinTarget.ScreenX, coinTarget.ScreenY);

        return A.Sequence(
            collapses,
            A.Action(() => Goro.Exec(CoinsAnim.StartAni(level, from.X, from.Y, toX, toY))),
            A.Action(() => SpawnBlock(level, block.PosX, block.PosY, immediately: true)),
            level >= BigLevel ? A.Dynamic(RdmEvents.BigNumber) : A.Empty(),
            A.Action(Vibration.Play),
            A.Action(() => CountMerge(block.GemAsset(), level, from)));
    }

    /// <summary>Empties the group's cells at once, and returns the task in which its pieces vanish.</summary>
    private ATask TakeOffBoard(AbstractBlock seed, IReadOnlyList<AbstractBlock> group, float speedUp)
    {
        List<ATask> collapses = [];
        foreach (var member in group)
        {
            var type = member == seed ? CollapseType.Combo : CollapseType.Middle;
            collapses.Add(member.Collapse(seed.Pos, speedUp, type));
            _blockStorage.RemoveBlock(member.Pos);
        }

        return A.All(collapses);
    }

    private void CountMerge(string picture, int level, Vector2 from)
    {
        StatEvents.Core.Merge(level);
        GameState.AddHp(1);
        _combo++;

        var layer = _root ?? throw new InvalidOperationException("The board has not been rendered");
        var arrived = Goro.Exec(_goals.Collect(picture, from, layer));
        arrived.Next(AniScripts.ComboText(from.X, from.Y, _combo));
        arrived.Action(() => Score(level));
    }

    /// <summary>Reads the combo only now, so that the groups of one pass all score with its final count.</summary>
    private void Score(int level)
    {
        if (_combo > 1)
        {
            var chips = _blockStorage.OfType<UniversalBlock>().Count;
            DLog.Log($"Check universal blocks {chips}");
            _spawnUniversal |= chips == 0;
        }

        GameState.AddScore(_combo * level);
    }
}
