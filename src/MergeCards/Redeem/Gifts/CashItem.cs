using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Gifts.Windows;

namespace MergeCards.Redeem.Gifts;

/// <summary>
/// One gift on its way from the request, through two stages of videos, to the congratulations. A missed deadline takes
/// it back to the start. It lives as long as the run, and picks up after a restart where it was.
/// </summary>
public abstract class CashItem
{
    public const int Ts24H = 24 * 60 * 60;
    public const int Ts72H = 3 * Ts24H;

    /// <summary>The videos of the second stage.</summary>
    public const int QueueCountVideos = 50;

    private readonly bool _balanceMustExceedPrice;

    /// <param name="keyPrefix">Keeps the stored keys apart from those of the other currency's namesake.</param>
    /// <param name="balanceMustExceedPrice">Whether a balance of exactly the price falls short.</param>
    protected CashItem(GiftItem giftItem, string keyPrefix, bool balanceMustExceedPrice)
    {
        var key = keyPrefix + giftItem.Name;
        GiftItem = giftItem;
        _balanceMustExceedPrice = balanceMustExceedPrice;
        Status = new PayPalStateVar(key + "_status");
        TsLocalStorage = key + "_ts";
        CountStartWatchedLocalStorage = key + "_countStartWatched";
        IdLocalStorage = key + "_id";
        StatusSubscribe();
        TickerSubscribe();
    }

    public GiftItem GiftItem { get; }

    public PayPalStateVar Status { get; }

    /// <summary>Seconds left in the current video stage.</summary>
    public AVar<int> Timer { get; } = new(0);

    /// <summary>Videos watched in the current video stage.</summary>
    public AVar<int> CountWatchedVideos { get; } = new(0);

    /// <summary>The deadline of the last video stage entered, in Unix seconds; 0 before the first.</summary>
    public int EndTimestamp { get; private set; }

    /// <summary>Whether the balance is enough for the price right now.</summary>
    public bool IsAffordable => _balanceMustExceedPrice
        ? Service.GetBalance(GiftItem.Currency) > GiftItem.Value
        : Service.GetBalance(GiftItem.Currency) >= GiftItem.Value;

    private static ICashOutSdk Service => Engine.Sdks.CashOut;

    // The keys under which a video stage's start time, the videos watched before it and the request's id are saved.
    private string TsLocalStorage { get; }

    private string CountStartWatchedLocalStorage { get; }

    private string IdLocalStorage { get; }

    private bool InVideoStage => Status.Get() is ItemState.WATCH_AD or ItemState.WATCH_AD_COMPLETE;

    /// <summary>Builds a tile that follows the gift through its stages; the caller owns it.</summary>
    public abstract IObj Content();

    public virtual GuiBasicNotice CongratulateNotice() => new PayPalCongratulationsNotice(GiftItem);

    /// <summary>The videos of the first stage.</summary>
    public int GetConditionValue() => UiControl.IsInTutor() ? 1 : GiftItem.Condition(GiftCondition.ShowAdNumber) ?? 1;

    /// <summary>Sends the redeem request, and waits for the service's answer.</summary>
    public void Request(string email, string account)
    {
        Service.Redeem(email, account, GiftItem, ReviewSuccess, ReviewFail);
        Status.Set(ItemState.WAIT);
    }

    public void ReviewSuccess(string id, int timestamp)
    {
        LocalStorage.StringCache[IdLocalStorage] = id;
        EnterVideoStage(ItemState.WATCH_AD, timestamp);
    }

    public void ReviewFail(int code, string errormsg)
    {
        GuiBasicNotice.OpenNotice(new SimpleNotice(L.OfKey("T_REVIEW_FAIL"), L.OfKey("T_ERROR")));
        Reset();
    }

    /// <summary>Counts a video that the service has already counted.</summary>
    public void AdWatched()
    {
        var count = CountWatchedVideos.Get() + 1;
        CountWatchedVideos.Set(count);
        switch (Status.Get())
        {
            case ItemState.WATCH_AD when count >= GetConditionValue():
                CountWatchedVideos.Set(0);
                EnterVideoStage(ItemState.WATCH_AD_COMPLETE, Ticker.ServerClock.Get());
                break;
            case ItemState.WATCH_AD_COMPLETE when count >= QueueCountVideos:
                CountWatchedVideos.Set(0);
                GuiBasicNotice.OpenNotice(CongratulateNotice());
                Status.Set(ItemState.CONGRATULATIONS);
                break;
        }
    }

    public void Reset()
    {
        LocalStorage.IntCache[TsLocalStorage] = 0;
        LocalStorage.IntCache[CountStartWatchedLocalStorage] = 0;
        LocalStorage.StringCache[IdLocalStorage] = "";
        Status.Set(ItemState.COLLECT_CASH);
    }

    private void EnterVideoStage(ItemState stage, int startedAt)
    {
        LocalStorage.IntCache[TsLocalStorage] = startedAt;
        LocalStorage.IntCache[CountStartWatchedLocalStorage] = Service.WatchedVideos;
        Status.Set(stage);
    }

    private void StatusSubscribe() => Status.MapAction(_ =>
    {
        if (InVideoStage)
        {
            // The service's counter starts over if its file is lost, and the save file does not.
            var watchedBefore = LocalStorage.IntCache[CountStartWatchedLocalStorage];
            CountWatchedVideos.Set(Math.Max(0, Service.WatchedVideos - watchedBefore));
            FollowDeadline(Ticker.ServerClock.Get());
        }
    });

    private void TickerSubscribe() => Ticker.ServerClock.MapAction(now =>
    {
        if (InVideoStage)
        {
            FollowDeadline(now);
        }
    });

    // Worked out anew each time: the clock may tick before a new stage has settled, and must not find an old deadline.
    private void FollowDeadline(int now)
    {
        EndTimestamp = LocalStorage.IntCache[TsLocalStorage] + (Status.Get() == ItemState.WATCH_AD ? Ts24H : Ts72H);
        if (EndTimestamp < now)
        {
            Reset();
        }
        else
        {
            Timer.Set(EndTimestamp - now);
        }
    }
}
