using System.Globalization;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Promo.Events;
using MergeCards.Redeem.Cash;

namespace MergeCards.Promo.Challenge;

/// <summary>
/// The 24-hour challenge: a saved state machine that leads from reaching a goal, through naming an account and cashing
/// out the whole balance, to two stages of watching videos.
/// </summary>
public sealed partial class SPromo24H : SPromoEventBase
{
    /// <summary>The seconds allowed for reaching the goal, and for each stage.</summary>
    public const int EventDelayToStart = 86400;

    private const int PromoTypeId = 666;
    private const string StateKey = "24h_event_state";
    private const string StampKey = "event24h_ts";
    private const string VideoCountKey = "24hVideoCount";
    private const string AccountKey = "paypal_mail";
    private const string EarnedKey = "earnedMoney";

    private readonly AVar<string?> _account = new(LocalStorage.StringCache[AccountKey]);
    private GiftItem? _giftItem;
    private bool _cashOutPending;

    private SPromo24H()
    {
        CountWatchedVideos.MapAction(count => LocalStorage.IntCache[VideoCountKey] = count);
        TypeId = PromoTypeId;
        TsEnd.Set(Ticker.ServerClock.Get() + EventDelayToStart);
        Status.Set(0);
        IconPosition = PromoIconPosition.Left;
    }

    public static SPromo24H Instance => field ??= new SPromo24H();

    public EventStateStored<EventState> State { get; } = new(StateKey);

    /// <summary>The videos watched in the current stage.</summary>
    public AVar<int> CountWatchedVideos { get; } = new(LocalStorage.IntCache[VideoCountKey]);

    /// <summary>The end of the current 24 hours, in Unix seconds.</summary>
    public AVar<int> StageTimestamp { get; } = new(LocalStorage.IntCache[StampKey]);

    public Prop<int> TimeToEndStage => field ??= AFunc.Of(Ticker.ServerClock, StageTimestamp, SecondsBetween);

    /// <summary>The account that the player has confirmed, if any.</summary>
    public Prop<string?> Account => _account;

    /// <summary>The balance that was cashed out, as it was shown.</summary>
    public string EarnedMoney => LocalStorage.StringCache[EarnedKey] ?? "0";

    /// <summary>The dollars to reach; 0 in a run in which the service lists no item for the promo.</summary>
    public double Goal => _giftItem?.Value ?? 0;

    /// <summary>What <see cref="TimeToEndStage"/> will read once it has settled.</summary>
    public int SecondsLeft => SecondsBetween(Ticker.ServerClock.Get(), StageTimestamp.Get());

    /// <summary>A new derived value at every read, which the caller destroys.</summary>
    public Prop<bool> IsStage1 => Is(EventState.QueuedStage1);

    /// <inheritdoc cref="IsStage1"/>
    public Prop<bool> IsStage2 => Is(EventState.QueuedStage2);

    /// <inheritdoc cref="IsStage1"/>
    public Prop<bool> IsCompleted => Is(EventState.Completed);

    private bool InStages => State.Get() is EventState.QueuedStage1 or EventState.QueuedStage2;

    public GiftItem? GetItem() => _giftItem;

    /// <summary>
    /// Binds the item whose value is the goal, and catches up with the time that passed since the last run.
    /// </summary>
    public void InitGItem(GiftItem giftItem)
    {
        _giftItem = giftItem;
        Status.Set(StatusStarted);
        switch (State.Get())
        {
            case EventState.None:
                State.Set(EventState.Started);
                StartClock(Ticker.ServerClock.Get());
                break;
            case EventState.Started when Ticker.ServerClock.Get() > StageTimestamp.Get():
                State.Set(EventState.PleaseFill);
                break;
            case EventState.QueuedStage1 or EventState.QueuedStage2:
                InitStage(start: false);
                break;
            case EventState.Completed when UnixTime.Microtime() > StageTimestamp.Get():
                Status.Set(StatusFarmed);
                break;
        }

        DLog.Log($"SPromo24H {State.Get()} {SecondsLeft} {StageTimestamp.Get()}");
    }

    /// <summary>
    /// Whether the player may name an account: the time is up, or the goal is reached in whole dollars.
    /// </summary>
    public bool CanRedeem() =>
        SecondsLeft == 0
        || _giftItem?.Value <= Math.Truncate(Gs.RdmState.RdmProp.CashPayPal.Get())
        || State.Get() > EventState.Started;

    /// <summary>Stores the account, and goes on to the cash-out window.</summary>
    public void ConfirmAccount(string account)
    {
        LocalStorage.StringCache[AccountKey] = account;
        _account.Set(account);
        State.Set(EventState.Filled);
        ShowPopup(Goro.Wait(0.3));
    }

    /// <summary>Asks the service for the whole balance, unless an earlier request still awaits its answer.</summary>
    public void RequestCashOut()
    {
        // A window opened during the wait outlasts the success, and would give the balance away for nothing.
        if (_giftItem is null || _cashOutPending || State.Get() != EventState.Filled)
        {
            return;
        }

        _cashOutPending = true;
        var account = _account.Get() ?? "";

        // Read now: by the time of its answer the service has cleared the balance.
        var amount = BalanceText();
        Engine.Sdks.CashOut.RedeemAll(
            account, account, _giftItem.Currency, (_, _) => OnCashedOut(amount), (_, message) => OnRefused(message));
    }

    /// <summary>The true balance, not the eased one that the header shows.</summary>
    internal static string BalanceText() =>
        Money.Text(Gs.RdmState.RdmProp.CashPayPal.Get(), CultureInfo.CurrentCulture);

    private Prop<bool> Is(EventState wanted) => State.Map(state => state == wanted);

    private void StartClock(int now)
    {
        LocalStorage.IntCache[StampKey] = now + EventDelayToStart;
        StageTimestamp.Set(now + EventDelayToStart);
    }

    private void OnCashedOut(string amount)
    {
        _cashOutPending = false;
        if (State.Get() != EventState.Filled)
        {
            return;
        }

        LocalStorage.StringCache[EarnedKey] = amount;
        State.Set(EventState.QueuedStage1);
        InitStage(start: true);
        ShowPopup(Goro.Wait(0.5));
    }

    private void OnRefused(string message)
    {
        _cashOutPending = false;
        GuiBasicNotice.OpenNotice(new SimpleNotice(L.Fixed(message), L.OfKey("T_SENT_FAILED")));
    }
}
