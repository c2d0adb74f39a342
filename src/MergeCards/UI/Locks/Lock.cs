namespace MergeCards.UI.Locks;

/// <summary>The game's locker flags. Holds last until they are released, across scene switches too.</summary>
public static class Lock
{
    public static readonly LockerFlag MainMenuLock = new("MainMenuLock");

    /// <summary>Held while the cover behind a popup is shown.</summary>
    public static readonly LockerFlag Hover = new("HeaderLock");

    /// <summary>Held while the promo queue runs.</summary>
    public static readonly LockerFlag QueueLocker = new("QueueLocker");

    /// <summary>Held while a board animates a move or a spell.</summary>
    public static readonly LockerFlag AnimationsLocker = new("AnimationsLocker");

    /// <summary>Held by the open popup.</summary>
    public static readonly LockerFlag PopupLocker = new("PopupLocker");

    /// <summary>Held by every notice, from the start of its opening to the end of its closing.</summary>
    public static readonly LockerFlag NoticeLocker = new("NoticeLocker");

    /// <summary>Held for the whole of a scene switch.</summary>
    public static readonly LockerFlag SceneChanging = new("SceneChanging");

    public static readonly LockerFlag AuthInProcess = new("AuthInProcess");

    /// <summary>Held while a match-3 boost acts.</summary>
    public static readonly LockerFlag BoostIsActive = new("BoostIsActive");

    public static readonly LockerFlag VillageCompleteLocker = new("VillageCompleteLocker");
    public static readonly LockerFlag BuildingUpgradeLocker = new("BuildingUpgradeLocker");
    public static readonly LockerFlag VillageUpgradeAniLocker = new("VillageUpgradeAniLocker");
    public static readonly LockerFlag ChestOpeningLocker = new("ChestOpeningLocker");
    public static readonly LockerFlag PurchaseInProcess = new("PurchaseInProcess");
    public static readonly LockerFlag MergeLock = new("MergeLock");
    public static readonly LockerFlag PlayLocker = new("PlayLock");
}
