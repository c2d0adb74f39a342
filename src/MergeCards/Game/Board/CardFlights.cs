using MergeCards.Game.Cards;

namespace MergeCards.Game.Board;

/// <summary>
/// Flies copies of cards across the screen. Each flight is an unstarted task whose card is in the air from the call
/// on; all share one layer, so that none is left behind when the game closes.
/// </summary>
public sealed class CardFlights
{
    private const double Vanished = 0.01;
    private const double TwoTurns = 720;

    // Centred on the screen, so that its children's positions are screen positions.
    private readonly IObj _layer = X.DivFixed();

    public CardFlights() => UiRoot.Add(_layer);

    /// <summary>Takes the flying cards off the screen. Their tasks still run to their ends.</summary>
    public void Destroy() => _layer.Destroy();

    /// <summary>Out of the deck, in an arc over the slot, and under the current card.</summary>
    /// <param name="deck">The deck's top card, whose size and tilt the card starts with.</param>
    /// <param name="place">The next card's offset from the slot.</param>
    public ATask Deal(int value, IObj deck, IObj slot, (double X, double Y) place)
    {
        const double riseSeconds = 0.2;
        var card = Launch(value, deck.ScreenX, deck.ScreenY, SolitaireZIndex.Deck)
            .Scaled(deck.ScaleX)
            .Rotated(deck.Angle);

        return A.Sequence(
            A.All(
                A.MoveToX(card, slot.ScreenX + 2 * place.X, riseSeconds, Ease.EaseOutCirc),
                A.MoveToY(card, slot.ScreenY - 100, riseSeconds),
                A.Rotate(card, 0, riseSeconds),
                A.Sequence(A.Wait(0.08), A.Scale(card, 1, 1, 0.12, Ease.EaseOutBack))),
            A.Wait(0.1),
            A.Action(() => card.Z = SolitaireZIndex.TuckedCard),
            A.MoveTo(card, slot.ScreenX + place.X, slot.ScreenY + place.Y, 0.132, Ease.EaseInCubic),
            A.Destroy(card));
    }

    /// <summary>From the player's hand onto a column, swelling on the way as if lifted off the table.</summary>
    /// <param name="held">The current card, a child of the slot, wherever it has been dragged to.</param>
    public ATask Play(int value, IObj held, IObj slot, SolitaireContainer column)
    {
        const double seconds = 0.15;
        const double half = seconds / 2;
        const double dropPerCard = 37;
        var card = Launch(value, slot.ScreenX + held.X, slot.ScreenY + held.Y, SolitaireZIndex.Overlay);
        (var x, var y) = (column.Content.ScreenX, column.Content.ScreenY + dropPerCard * column.Count);
        DLog.Log($"Distance {card.X} {card.Y} {x} {y}");

        return A.Sequence(
            A.All(
                A.MoveToY(card, y, seconds, Ease.EaseOutCirc),
                A.Sequence(
                    A.MoveX(card, (x - slot.ScreenX) / 4, half, Ease.EaseOutCirc),
                    A.MoveToX(card, x, half, Ease.EaseInCirc)),
                A.Sequence(
                    A.Scale(card, 1.45, 1.45, half, Ease.EaseOutCirc),
                    A.Scale(card, 1, 1, half, Ease.EaseInCirc))),
            A.Destroy(card));
    }

    /// <summary>The two cards of a merge whirl, each its own way, into the score box.</summary>
    /// <param name="onArrival">Runs once, when both are there.</param>
    public ATask Score(int value, double x, double y, IObj box, Action onArrival)
    {
        const double arrivalSeconds = 0.42;
        return A.All(
            Whirl(TwoTurns, Ease.EaseInQuad),
            Whirl(-TwoTurns, Ease.EaseOutQuad),
            A.Sequence(A.Wait(arrivalSeconds), A.Action(onArrival)));

        ATask Whirl(double spin, Ease climb)
        {
            var card = Launch(value, x, y, SolitaireZIndex.FlyingScore).Scaled(Vanished);
            var midway = box.ScreenX / 2 + (x < box.ScreenX ? 1 : -1);
            return A.Sequence(
                A.All(
                    A.Scale(card, 0.4, 0.4, 0.1),
                    A.Rotate(card, spin, 0.6, Ease.EaseInOutCubic),
                    A.MoveToY(card, box.ScreenY, 0.3, climb),
                    A.Sequence(
                        A.MoveToX(card, midway, 0.15, Ease.EaseInOutCirc),
                        A.MoveToX(card, box.ScreenX, 0.15, Ease.EaseInCirc)),
                    A.Sequence(A.Wait(arrivalSeconds), A.Scale(card, Vanished, Vanished, 0.18))),
                A.Destroy(card));
        }
    }

    private IObj Launch(int value, double x, double y, int z)
    {
        IObj card = SolitaireCard.CardLayoutFixed(value, x, y, z);
        _layer.Add(card);
        return card;
    }
}
