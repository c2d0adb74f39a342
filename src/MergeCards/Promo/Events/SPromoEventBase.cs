using System.Text.Json.Nodes;

namespace MergeCards.Promo.Events;

/// <summary>A promotion that runs between two times, with a window and an icon that opens it.</summary>
public abstract partial class SPromoEventBase
{
    protected const int StatusStarted = 1;
    protected const int StatusCompleted = 2;
    protected const int StatusFarmed = 3;

    private const int StatusUnknown = -1;

    /// <summary>The number of the event's kind.</summary>
    public int TypeId { get; protected set; }

    /// <summary>The start, in Unix seconds.</summary>
    public int TsStart { get; private set; }

    /// <summary>The end, in Unix seconds.</summary>
    public AVar<int> TsEnd { get; } = new(0);

    public AVar<int> Status { get; } = new(StatusUnknown);

    /// <summary>Whether a window opened by <see cref="ShowPopup"/> has been closed.</summary>
    public AVar<bool> Showed { get; } = new(false);

    /// <summary>The icon wears a red marker while this is false.</summary>
    public AVar<bool> Opened { get; } = new(false);

    public PromoIconPosition IconPosition { get; protected init; } = PromoIconPosition.Right;

    /// <exception cref="ArgumentOutOfRangeException">The event has not started.</exception>
    public string GetStatus => Status.Get() switch
    {
        StatusStarted => "started [1]",
        StatusCompleted => "completed [2]",
        StatusFarmed => "farmed [3]",
        var other => throw new ArgumentOutOfRangeException(nameof(Status), other, null),
    };

    /// <summary>The key of <see cref="DailyCount"/>. It comes round again every month.</summary>
    public string PromoDailyKey => FormattableString.Invariant($"{TypeId}_{Engine.Clock.LocalNow.Day}");

    /// <summary>How often the window has been asked for on this day of the month.</summary>
    public int DailyCount => LocalStorage.IntCache[PromoDailyKey];

    public bool IsActive => Ticker.ServerClock.Get() < TsEnd.Get() && Status.Get() is StatusStarted or StatusCompleted;

    public Prop<bool> IsActiveProp =>
        field ??= AFunc.Of(Ticker.ServerClock, TsEnd, Status, (now, end, status) => status < StatusFarmed && now < end);

    /// <summary>Still true in the last second, when <see cref="TimeToEnd"/> is 0 already.</summary>
    public Prop<bool> TimeIsActive => field ??= AFunc.Of(Ticker.ServerClock, TsEnd, (now, end) => end >= now);

    public Prop<int> TimeToEnd => field ??= AFunc.Of(Ticker.ServerClock, TsEnd, SecondsBetween);

    /// <summary>Takes over the server's description of the event.</summary>
    public void Update(JsonNode config)
    {
        TypeId = IntOf(config, "typeId");
        TsStart = IntOf(config, "tsStart");
        TsEnd.Set(IntOf(config, "tsEnd"));
        Status.Set(IntOf(config, "status"));
        if (Status.Get() > StatusCompleted)
        {
            Showed.Set(false);
        }

        UpdateEventData(config);
    }

    /// <summary>Opens the event's window.</summary>
    public abstract ATask OpenPopupHandler();

    public abstract ATask OpenRewardNotice(Action action);

    public abstract bool CanFarm();

    /// <summary>
    /// Opens the event's window after <paramref name="task"/>; the step returned follows its closing.
    /// </summary>
    public virtual ATask ShowPopup(ATask task) => task
        .Action(CountOpening)
        .Dynamic(OpenPopupHandler)
        .WaitUntil(() => GuiBasicPopup.Current is { Opened: false })
        .Action(() => Showed.Set(true));

    /// <summary>The seconds from now to the end, or 0 once that has passed.</summary>
    protected static int SecondsBetween(int now, int end) => Math.Max(end - now, 0);

    /// <summary>Reads the part of the server's description that only this kind of event has.</summary>
    protected abstract void UpdateEventData(JsonNode config);

    protected void CountOpening() => LocalStorage.IntCache[PromoDailyKey]++;

    private static int IntOf(JsonNode config, string name) => (int?)config[name] ?? 0;
}
