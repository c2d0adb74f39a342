namespace MergeCards.Promo.Events;

/// <summary>How often an event may open its window unasked.</summary>
public enum PromoShowInQueue
{
    Always,
    OncePerDay,
    Once,
    None,
}
