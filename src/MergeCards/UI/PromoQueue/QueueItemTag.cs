namespace MergeCards.UI.PromoQueue;

/// <summary>The occasions on which the promo queue is run.</summary>
public enum QueueItemTag
{
    OnLogin,
    OnSceneEnter,
    OnSpinEnd,
    OnVillageUpgraded,
    OnNotEnoughEnergy,
    OnNotEnoughWheels,
    OnNotEnoughGold,
    N3Event,
}
