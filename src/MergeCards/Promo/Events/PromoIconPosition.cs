namespace MergeCards.Promo.Events;

/// <summary>The side of the screen on which an event's icon stands.</summary>
public enum PromoIconPosition
{
    Left,
    Right,
    Hidden,
}
