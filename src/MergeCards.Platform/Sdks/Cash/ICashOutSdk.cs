namespace MergeCards.Platform.Sdks.Cash;

/// <summary>
/// The service that keeps the cash balances, the gifts and the rules of what an event pays. It names a currency as
/// <see cref="Currency"/> does, counts in dollars, and calls back on the main thread in a later frame.
/// </summary>
public interface ICashOutSdk
{
    /// <summary>Raised with the change stamp, the Unix time of the write, whenever a value has been stored.</summary>
    event Action<double>? Changed;

    int WatchedVideos { get; }

    int Tollgate { get; }

    int ActiveDays { get; }

    int Level { get; }

    /// <summary>Null until the service has started.</summary>
    Achievements? Achievements { get; }

    /// <summary>Until it has succeeded, balances and counters read 0 and there is nothing to earn or redeem.</summary>
    /// <param name="channel">The network that brought the player.</param>
    void Start(AppInfo app, string channel, Action onSuccess, Action<string> onFailure);

    double GetBalance(string currency);

    IReadOnlyList<GiftItem> GetItems(string currency);

    /// <summary>What a cash event would pay. Nothing is credited before <see cref="Collect"/>.</summary>
    CashAnswer Ask(string currency, string? eventName);

    void Collect(CashAnswer answer);

    void Deduct(string currency, double amount);

    void CountWatchedVideo();

    /// <summary>Requests one gift.</summary>
    void Redeem(string email, string account, GiftItem item, RedeemAccepted onSuccess, RedeemRefused onFailure);

    /// <summary>Requests the whole balance of a currency.</summary>
    void RedeemAll(string email, string account, string currency, RedeemAccepted onSuccess, RedeemRefused onFailure);
}
