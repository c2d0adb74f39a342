using System.Numerics;
using MergeCards.Game.Cards;
using MergeCards.Game.Tutorial;
using MergeCards.Game.Windows;

namespace MergeCards.Game.Board;

// A move: the current card goes onto a column, by a tap on the column or by a drag.
public sealed partial class SolitaireGame
{
    public void OnClick(SolitaireContainer container) => TryPutCard(container);

    /// <summary>Plays the current card on the column and deals another, unless the board is busy.</summary>
    public void TryPutCard(SolitaireContainer container)
    {
        if (_currentCard is not { } held)
        {
            return;
        }

        Run(
            () =>
            {
                var value = _cardQueue.Dequeue();
                var flight = _flights.Play(value, held, _currentCardSlot, container);
                DiscardCurrentCard();
                return A.Sequence(flight, Land(value, container), GenerateCard());
            },
            then: () => CheckLimit(container));
    }

    /// <summary>A move without a column, which is no move.</summary>
    public void TryPutCard()
    {
    }

    /// <summary>Lets the player drag the face, and play it by letting go over a column.</summary>
    public void InitDrag(IBtn card)
    {
        Vector2? start = null;
        card.OnStartDrag(press => start = Scenario.TutorialIsActive() ? null : Vector2.Truncate(press.Position))
            .OnDrag(pointer =>
            {
                if (pointer.Position - start is { } travel)
                {
                    Carry(card, U.FromReal(travel.X).Points, U.FromReal(-travel.Y).Points);
                }
            })
            .OnEndDrag(_ => Drop(card));
    }

    private void Carry(IObj card, double x, double y)
    {
        (card.X, card.Y) = (x, y);
        foreach (var column in _containers)
        {
            column.TryCheck(x, y);
        }
    }

    private void Drop(IObj card)
    {
        // Unlike a tap, a drag outlasts whatever comes up over the board while it is under way.
        var covered = Lock.NoticeLocker.Locked() || Scenario.TutorialIsActive();
        if (!covered && _containers.FirstOrDefault(column => column.TryCheck(card.X, card.Y)) is { } target)
        {
            TryPutCard(target);
        }

        UnselectColumns();
        (card.X, card.Y) = (0, 0);
    }

    private void UnselectColumns()
    {
        foreach (var column in _containers)
        {
            column.Unselect();
        }
    }

    private ATask Land(int value, SolitaireContainer column) => Uninterrupted(() =>
    {
        Gs.RdmState.MovesWithOutPopup.Set(Gs.RdmState.MovesWithOutPopup.Get() + 1);
        return column.PutCard(new SolitaireCard(value));
    });

    /// <summary>Only the column just played on can end the game; one that was left over-full before does not.</summary>
    private void CheckLimit(SolitaireContainer played)
    {
        if (!played.LimitReached())
        {
            UpdateDanger();
            return;
        }

        _danger.Show.Set(false);

        // Under the lock of a tour that this very move has started, the window's buttons would be dead.
        Goro.WaitUntil(() => !Scenario.TutorialIsActive())
            .Action(() => GuiBasicNotice.OpenNotice(new GameOver(_score.Get(), ExplodeAll, Restart)));
    }
}
