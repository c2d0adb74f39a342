namespace MergeCards.Promo.Shop;

/// <summary>The tabs of the diamond shop.</summary>
public enum Games
{
    CoinMaster,
    FreeFire,
    Roblox,
}
