using MergeCards.Game.Tutorial;
using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;
using MergeCards.Promo.Quest;
using MergeCards.Redeem.Cash;

namespace MergeCards.Match3.Rules;

// A turn is a swipe or a boost with all that follows it, windows included.
public sealed partial class Match3Core
{
    private const int QuestCombo = 6;

    public static IReadOnlyDictionary<Cell, Cell> OppositeDirections { get; } = new Dictionary<Cell, Cell>
    {
        [Cell.Left] = Cell.Right,
        [Cell.Right] = Cell.Left,
        [Cell.Up] = Cell.Down,
        [Cell.Down] = Cell.Up,
        [default] = default,
    };

    /// <summary>Swaps a ball with its neighbour. A swap that makes no group stays, and costs a heart.</summary>
    public void BlockMoved(AbstractBlock block, Cell dVector)
    {
        var origin = block.Pos;
        var target = origin + dVector;
        if (_blockStorage[target] is not { } other)
        {
            return;
        }

        BeginTurn();
        Goro.Empty()
            .Next(A.All(block.Move(dVector), other.Move(OppositeDirections[dVector])))
            .Action(() => _blockStorage.SwapBlocks(target, origin))
            .Dynamic(TutorialCheck)
            .Next(Iter([block, other], decrementHp: true))
            .Log("Move Complete")
            .Next(SaveAndReward())
            .Action(ReportLongCombo)
            .Action(EndTurn)
            .Action(StartTutorialIfDue);
    }

    /// <summary>Closes the gap that a boost has left, and merges whatever the board holds then.</summary>
    public void BoostActivated()
    {
        DLog.Log("BoostActivated.start");
        BeginTurn();
        Goro.Exec(Cascade()).Next(SaveAndReward()).Action(EndTurn).Log("BoostActivated.end");
    }

    /// <summary>The first swipe ever earns PayPal cash and the second Amazon cash, whether they merge or not.</summary>
    public static ATask TutorialCheck()
    {
        if (!LocalStorage.FreePPEarned.Get())
        {
            LocalStorage.FreePPEarned.Set(true);
            return Gs.RdmState.ASendEventPayPal("FreePP");
        }

        if (!LocalStorage.FreeAMEarned.Get())
        {
            LocalStorage.FreeAMEarned.Set(true);
            return Gs.RdmState.ASendEventAmazon("FreeAM");
        }

        return A.Empty();
    }

    private static void StartTutorialIfDue()
    {
        if (!LocalStorage.TutorialCompleted.Get())
        {
            new Scenario().Start();
        }
    }

    private void BeginTurn()
    {
        Lock.AnimationsLocker.Lock(LockHolder);
        _globalLock.Set(true);
        _combo = 0;
        StopHelp();
    }

    private void EndTurn()
    {
        _globalLock.Set(false);
        Lock.AnimationsLocker.UnLock(LockHolder);
    }

    private ATask SaveAndReward() =>
        A.Sequence(A.Action(_blockStorage.SaveMap), A.Dynamic(() => RdmEvents.Combo(_combo)));

    private void ReportLongCombo()
    {
        if (_combo >= QuestCombo)
        {
            NoviceQuest.Instance.Emit(NoviceQuestType.Combo6, 1);
        }
    }
}
