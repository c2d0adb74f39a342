namespace MergeCards.UI.PromoQueue;

/// <summary>What a run of the promo queue tells each of its steps.</summary>
public sealed record PromoQueueParams(int Gold = 0)
{
    /// <summary>No particulars.</summary>
    public static PromoQueueParams N() => new();

    /// <summary>An amount of gold.</summary>
    public static PromoQueueParams G(int amount) => new(amount);
}
