/*
 * Keeps a play-money balance in a ledger saved through the host, and answers offers from rules
 * loaded out of the assets. Start opens the service after a short delay, loading the rules first
 * and the ledger second. Until the rules are there, item lists are empty, offers are refused and
 * changes are dropped. Changes to the ledger go through Store, which also saves it and raises
 * Changed. Both kinds of redemption end in Review, which decides after a pause.
 */
using System.Text.Json;
using MergeCards.Platform;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.LocalSdks.Cash;

/// <summary>
/// A cash-out service that deals in play money. It pays nothing out and sends nothing anywhere, and the e-mail and
/// account texts of a request are neither stored nor logged.
/// </summary>
public sealed class LocalCashOut(IHost host) : ICashOutSdk
{
    private const double StartSeconds = 0.2;
    private const double ReviewSeconds = 1;
    private const int NoAccountCode = 1;
    private const int ShortBalanceCode = 2;

    private readonly LedgerFile _file = new(host);
    private Ledger _ledger = new();
    /// <summary>
    /// Null until Open has loaded the rules, so it doubles as the sign that the service has
    /// started.
    /// </summary>
    private CashRules? _rules;

    public event Action<double>? Changed;

    public int WatchedVideos => _ledger.WatchedVideos;

    /// <summary>Always 0: the game reports no progress to the service.</summary>
    public int Tollgate => 0;

    public int ActiveDays => _ledger.ActiveDays;

    /// <inheritdoc cref="Tollgate"/>
    public int Level => 0;

    public Achievements? Achievements => _rules is null ? null : new Achievements(_ledger.OpenTimes);

    private double UnixNow => (host.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void Start(AppInfo app, string channel, Action onSuccess, Action<string> onFailure) =>
        host.Scheduler.After(StartSeconds, () => Open(onSuccess, onFailure));

    public double GetBalance(string currency) => (double)_ledger.Balance(currency);

    public IReadOnlyList<GiftItem> GetItems(string currency) => _rules?.ItemsOf(currency) ?? [];

    public CashAnswer Ask(string currency, string? eventName) =>
        _rules?.Answer(currency, eventName, host.Random) ?? CashAnswer.Refusal(currency, "the service has not started");

    public void Collect(CashAnswer answer) => Store(ledger => ledger.Add(answer.Currency, ToCents(answer.Value)));

    public void Deduct(string currency, double amount) => Store(ledger => ledger.Add(currency, -ToCents(amount)));

    public void CountWatchedVideo() => Store(ledger => ledger.WatchedVideos++);

    public void Redeem(
        string email, string account, GiftItem item, RedeemAccepted onSuccess, RedeemRefused onFailure) =>
        Review(account, item.Currency, ToCents(item.Value), onSuccess, onFailure);

    /// <summary>
    /// The amount is fixed at the call but checked at the review: if a balance of 5.00 has grown to
    /// 7.00 by then, 5.00 is redeemed; if it has shrunk to 3.00, the request is refused.
    /// </summary>
    public void RedeemAll(
        string email, string account, string currency, RedeemAccepted onSuccess, RedeemRefused onFailure) =>
        Review(account, currency, _ledger.Balance(currency), onSuccess, onFailure);

    /// <summary>
    /// The result is still in dollars, with two decimals. Ties go to the even digit: 0.125 becomes
    /// 0.12 and 0.375 becomes 0.38.
    /// </summary>
    private static decimal ToCents(double dollars) => Math.Round((decimal)dollars, 2);

    private void Open(Action onSuccess, Action<string> onFailure)
    {
        if (_rules is not null)
        {
            return;
        }

        try
        {
            // A failed load leaves the field null, so a later Start can try again.
            _rules = CashRules.Load(host.Assets);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            onFailure($"The cash rules cannot be read: {error.Message}");
            return;
        }

        _ledger = _file.Load();
        // This works only once the rules are set, because Store ignores changes before that.
        Store(ledger => ledger.CountOpening(DateOnly.FromDateTime(host.Clock.LocalNow)));
        onSuccess();
    }

    private void Review(
        string account, string currency, decimal amount, RedeemAccepted onSuccess, RedeemRefused onFailure) =>
        host.Scheduler.After(ReviewSeconds, () =>
        {
            // Checked when the pause is over, against the ledger of that moment. The test for 0
            // matters to RedeemAll, where an empty balance asks for 0 and would pass the
            // comparison with itself.
            if (string.IsNullOrWhiteSpace(account))
            {
                onFailure(NoAccountCode, "Please make up a name first.");
            }
            else if (amount <= 0 || _ledger.Balance(currency) < amount)
            {
                onFailure(ShortBalanceCode, "You don’t have enough play money yet.");
            }
            else
            {
                Store(ledger => ledger.Redeem(currency, amount));
                onSuccess($"local-{_ledger.Requests}", (int)UnixNow);
            }
        });

    private void Store(Action<Ledger> change)
    {
        // Before the start the ledger is a blank, which must not replace the player's file.
        if (_rules is null)
        {
            return;
        }

        // Listeners are told last, so they find the ledger changed and saved.
        change(_ledger);
        _file.Save(_ledger);
        Changed?.Invoke(UnixNow);
    }
}
