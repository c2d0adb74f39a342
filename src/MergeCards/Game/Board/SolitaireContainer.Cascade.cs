using MergeCards.Anim.Effects;
using MergeCards.Game.Cards;
using MergeCards.Game.Tutorial;
using MergeCards.Promo.Quest;

namespace MergeCards.Game.Board;

// The cascade: the two top cards merge for as long as they match, and then the player is paid.
public sealed partial class SolitaireContainer
{
    private const int BigNumber = 128;
    private const double PayPalComboShare = 0.8;

    private int _lastNumberMerged;

    // Whether a universal card has taken part in the running cascade.
    private bool _levelUpTouched;

    /// <summary>The rest of a cascade, decided from the column as it is at the call.</summary>
    /// <param name="mergeCount">The merges made so far; 0 begins a cascade.</param>
    public ATask TryMerge(int mergeCount)
    {
        DLog.Log($"TryMerge {Count}");
        if (mergeCount == 0)
        {
            _levelUpTouched = false;
        }

        if (_cards is [.., var lower, var top] && CardValues.Match(top.Num, lower.Num))
        {
            return Merge(top, lower, mergeCount + 1);
        }

        return mergeCount > 0 ? CascadeReward(mergeCount) : A.Empty();
    }

    /// <summary>The first two merges that the cash service sees pay a gift each; the first starts the tour.</summary>
    private static ATask WelcomeReward()
    {
        if (!Gs.RdmState.RdmInited.Get())
        {
            return A.Empty();
        }

        if (!LocalStorage.FreePPEarned.Get())
        {
            return A.Sequence(
                Gs.RdmState.ASendEventPayPal("FreePP"),
                A.Action(() => new Scenario().Start()),
                A.Action(() => LocalStorage.FreePPEarned.Set(true)));
        }

        return LocalStorage.FreeAMEarned.Get()
            ? A.Empty()
            : A.Sequence(Gs.RdmState.ASendEventAmazon("FreeAM"), A.Action(() => LocalStorage.FreeAMEarned.Set(true)));
    }

    private static void CountForQuest(int merged)
    {
        NoviceQuestType? type = merged switch
        {
            128 => NoviceQuestType.Merge128,
            512 => NoviceQuestType.Merge512,
            1024 => NoviceQuestType.Merge1024,
            _ => null,
        };
        if (type is not null)
        {
            NoviceQuest.Instance.Emit(type.Value, 1);
        }
    }

    private ATask Merge(SolitaireCard top, SolitaireCard lower, int combo)
    {
        var staked = CardValues.Staked(top.Num, lower.Num);
        var merged = CardValues.Doubled(staked);
        DLog.Log($"TryMerge next {staked} ==> {merged}");
        _levelUpTouched |= top.Num == CardValues.Universal || lower.Num == CardValues.Universal;
        _lastNumberMerged = merged;

        return A.Sequence(top.SpinAway(), A.Dynamic(() =>
        {
            // Read only now: a card that has just landed has no place on the screen until it has been shown.
            (var x, var y) = (top.Cont.ScreenX, top.Cont.ScreenY);
            _scoreEvent(staked, x, y);
            Remove(top);
            Audio.Merge();
            CountForQuest(merged);
            return A.Sequence(
                lower.Upgrade(merged, withBounce: false),
                A.Action(() => Goro.Exec(AniScripts.ComboText(x, y, combo))),
                A.Action(SaveState),
                A.Dynamic(() => merged == CardValues.Final ? CashIn(lower, x, y) : GoOn(combo)));
        }));
    }

    private ATask GoOn(int mergeCount) => A.Sequence(WelcomeReward(), A.Dynamic(() => TryMerge(mergeCount)));

    /// <summary>A final card scores its own value as it leaves, and ends the cascade without a reward.</summary>
    private ATask CashIn(SolitaireCard card, double x, double y) => A.Sequence(
        card.FinalUpgrade(),
        A.Action(() =>
        {
            _scoreEvent(card.Num, x, y);
            Remove(card);
            SaveState();
        }));

    /// <summary>At most one cash event, for the best thing about the cascade.</summary>
    private ATask CascadeReward(int mergeCount)
    {
        var record = LocalStorage.MaxReachedNumber.Get();
        var reached = _lastNumberMerged;
        DLog.Log($"Check {reached} {record} {_levelUpTouched}");
        if (_levelUpTouched)
        {
            return Gs.RdmState.ASendEventPayPal("LevelPP");
        }

        if (reached > record)
        {
            return A.Sequence(
                Gs.RdmState.ASendEventAmazon("NewAM"),
                A.Action(() => LocalStorage.MaxReachedNumber.Set(reached)));
        }

        if (mergeCount == 1)
        {
            return reached >= BigNumber ? Gs.RdmState.ASendEventPayPal("BigNumberPP") : A.Empty();
        }

        return Engine.Random.Value() < PayPalComboShare
            ? Gs.RdmState.ASendEventPayPal("ComboPP")
            : Gs.RdmState.ASendEventAmazon("ComboAM");
    }
}
