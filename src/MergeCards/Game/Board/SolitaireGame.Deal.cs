using MergeCards.Game.Cards;

namespace MergeCards.Game.Board;

// The hand: the current card, the next one beside it, and where new ones come from.
public sealed partial class SolitaireGame
{
    // A player who has gone more moves than this without a cash window is dealt a universal card.
    private const int MaxDryMoves = 2;

    private const int CurrentCardZ = 20;
    private const int NextCardZ = 10;
    private const double SlideSeconds = 0.15;

    private static readonly (double X, double Y) NextCardPlace = (38, 20);

    private static readonly (float Weight, int Value)[] Chances =
    [
        (50, 64),
        (42, 32),
        (2, 16),
        (2, 8),
        (2, 4),
        (2, 2),
    ];

    // A new player's first cards, which are bound to merge.
    private readonly Queue<int> _tutorialSteps = new([16, 16, 32]);

    // The values in hand, the current card's first.
    private readonly Queue<int> _cardQueue = new();

    private IBtn? _currentCard;
    private IObj? _nextCard;

    /// <summary>The value of a new card.</summary>
    public int CardNumGenerate()
    {
        if (!LocalStorage.TutorialCompleted.Get() && _tutorialSteps.TryDequeue(out var scripted))
        {
            return scripted;
        }

        if (Gs.RdmState.MovesWithOutPopup.Get() > MaxDryMoves)
        {
            Gs.RdmState.MovesWithOutPopup.Set(0);
            return CardValues.Universal;
        }

        return ArrayChance.RandItem(Chances);
    }

    /// <summary>Fills the hand: the next card moves up and a new one flies in. An empty hand is dealt two.</summary>
    public ATask GenerateCard() => WhileOpen(() =>
    {
        var hasNext = _cardQueue.TryPeek(out var head);
        DLog.Log($"GenerateCard {_cardQueue.Count} {(hasNext ? head : -1)}");

        var drawn = CardNumGenerate();
        _cardQueue.Enqueue(drawn);
        return hasNext ? A.Sequence(MoveUp(head), NewCard(drawn)) : A.Sequence(NewCard(drawn), GenerateCard());
    });

    /// <summary>Deals the next card, which shows once its flight from the deck is over.</summary>
    public ATask NewCard(int nextVal) => WhileOpen(() =>
    {
        IObj face = SolitaireCard.CardLayoutFixed(nextVal, NextCardPlace.X, NextCardPlace.Y, NextCardZ).WithOpacity(0);
        _currentCardSlot.Add(face);
        _nextCard = face;
        return A.Sequence(GetCardFromStack(nextVal), A.Action(() => face.Opacity = 1));
    });

    public ATask GetCardFromStack(int nextVal) => _flights.Deal(nextVal, _testBtn, _currentCardSlot, NextCardPlace);

    /// <summary>Slides the next card into the current card's place, where the player can take it.</summary>
    private ATask MoveUp(int value) => Animated(A.Sequence(
        A.MoveTo(_nextCard!, 0, 0, SlideSeconds, Ease.EaseInSine),
        A.Destroy(_nextCard),
        A.Action(() =>
        {
            _nextCard = null;
            if (!_destroyed)
            {
                _currentCard = SolitaireCard.CardLayoutFixed(value, 0, 0, CurrentCardZ);
                _currentCardSlot.Add(_currentCard);
                InitDrag(_currentCard);
            }
        })));

    private void DiscardHand()
    {
        _cardQueue.Clear();
        _nextCard?.Destroy();
        _nextCard = null;
        DiscardCurrentCard();
    }

    private void DiscardCurrentCard()
    {
        _currentCard?.Destroy();
        _currentCard = null;
        UnselectColumns();
    }
}
