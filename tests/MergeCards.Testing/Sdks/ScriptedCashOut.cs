using MergeCards.Platform;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.Testing.Sdks;

/// <summary>The local cash-out service, except where a test has said what it is to answer.</summary>
public sealed class ScriptedCashOut(ICashOutSdk local, IScheduler scheduler) : ICashOutSdk
{
    public const string ScriptedReason = "as scripted";

    private readonly Queue<Func<string, CashAnswer>> _next = new();
    private Func<string, CashAnswer>? _always;

    public event Action<double>? Changed
    {
        add => local.Changed += value;
        remove => local.Changed -= value;
    }

    /// <summary>Raised with the currency and the dollars of each earning that the game collects.</summary>
    public event Action<string, double>? Collected;

    /// <summary>Raised with the currency and the dollars of each redeem request that the service accepts.</summary>
    public event Action<string, double>? Redeemed;

    /// <summary>To be set before the game boots.</summary>
    public CashStart StartsAs { get; set; }

    /// <summary>Changes the list of gifts on its way to the game.</summary>
    public Func<IReadOnlyList<GiftItem>, IReadOnlyList<GiftItem>> EditItems { get; set; } = items => items;

    /// <summary>Makes the service turn down every redeem request, whatever the balance.</summary>
    public bool RefusesRequests { get; set; }

    /// <summary>The names of the events that the game has asked about, in order.</summary>
    public List<string?> Asked { get; } = [];

    /// <summary>The redeem requests that the game has sent, in order.</summary>
    public List<(string Email, string Account)> Requests { get; } = [];

    public int WatchedVideos => local.WatchedVideos;

    public int Tollgate => local.Tollgate;

    public int ActiveDays => local.ActiveDays;

    public int Level => local.Level;

    public Achievements? Achievements => local.Achievements;

    /// <summary>Queues the answer to one event.</summary>
    public void Next(PickCondition pickCondition, double value = 0.25) =>
        _next.Enqueue(currency => CashAnswer.Offer(currency, pickCondition, value));

    /// <summary>Sets the answer to every event that has none queued.</summary>
    public void Always(PickCondition pickCondition, double value = 0.25) =>
        _always = currency => CashAnswer.Offer(currency, pickCondition, value);

    /// <summary>Refuses every event that has no answer queued, so that no window or burst holds up the game.</summary>
    public void RefuseAll() => _always = currency => CashAnswer.Refusal(currency, ScriptedReason);

    /// <summary>Credits the player behind the game's back. The service must have started.</summary>
    public void Give(Currency currency, double dollars) =>
        Collect(CashAnswer.Offer(currency.ToString(), PickCondition.Nopop, dollars));

    public double Balance(Currency currency) => GetBalance(currency.ToString());

    public void Start(AppInfo app, string channel, Action onSuccess, Action<string> onFailure)
    {
        switch (StartsAs)
        {
            case CashStart.Normal:
                local.Start(app, channel, onSuccess, onFailure);
                break;
            case CashStart.SucceedsTwice:
                local.Start(app, channel, onSuccess + (() => scheduler.Post(onSuccess)), onFailure);
                break;
            case CashStart.Fails:
                scheduler.Post(() => onFailure(ScriptedReason));
                break;
        }
    }

    public double GetBalance(string currency) => local.GetBalance(currency);

    public IReadOnlyList<GiftItem> GetItems(string currency) => EditItems(local.GetItems(currency));

    public CashAnswer Ask(string currency, string? eventName)
    {
        Asked.Add(eventName);
        var script = _next.TryDequeue(out var queued) ? queued : _always;
        return script?.Invoke(currency) ?? local.Ask(currency, eventName);
    }

    public void Collect(CashAnswer answer)
    {
        Collected?.Invoke(answer.Currency, answer.Value);
        local.Collect(answer);
    }

    public void Deduct(string currency, double amount) => local.Deduct(currency, amount);

    public void CountWatchedVideo() => local.CountWatchedVideo();

    public void Redeem(
        string email, string account, GiftItem item, RedeemAccepted onSuccess, RedeemRefused onFailure) =>
        Request(email, account, onFailure, () =>
            local.Redeem(email, account, item, Announce(item.Currency, item.Value) + onSuccess, onFailure));

    public void RedeemAll(
        string email, string account, string currency, RedeemAccepted onSuccess, RedeemRefused onFailure) =>
        Request(email, account, onFailure, () =>
            local.RedeemAll(email, account, currency, Announce(currency, GetBalance(currency)) + onSuccess, onFailure));

    private RedeemAccepted Announce(string currency, double dollars) => (_, _) => Redeemed?.Invoke(currency, dollars);

    private void Request(string email, string account, RedeemRefused onFailure, Action passOn)
    {
        Requests.Add((email, account));
        if (RefusesRequests)
        {
            scheduler.After(1, () => onFailure(0, ScriptedReason));
        }
        else
        {
            passOn();
        }
    }
}
