using MergeCards.Anim.Effects;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Earning;

namespace MergeCards.Redeem.Cash;

// Cash events: asking the service, the window that its answer names, and collecting the cash.
public sealed partial class RdmState
{
    private const int EarningsBeforeRateUs = 5;

    /// <summary>Whether a cash event is running, so that another one would be lost.</summary>
    public bool SendEventInProcess { get; private set; }

    /// <summary>The big picture of the answer's currency.</summary>
    public static string GetAssetKey(CashAnswer answer) => answer.IsPayPal() ? RK.PaypalPpBig : RK.PaypalAmazonBig;

    /// <summary>
    /// Books the earning now; the task plays the burst, and only then has the service credit the cash.
    /// </summary>
    public static ATask CollectCash(CashAnswer answer, bool doubleCash)
    {
        if (doubleCash)
        {
            answer.Value *= 2;
        }

        LocalStorage.StatRdmEvents.Set(LocalStorage.StatRdmEvents.Get() + 1);
        StatEvents.Global.RdmEventEarn(answer.Currency, Money.Round(answer.Value));
        return A.Sequence(
            AniScripts.CustomPP(GetAssetKey(answer), Money.Text(answer.Value)),
            A.Action(() => Service.Collect(answer)),
            A.Dynamic(AskForRatingIfDue));
    }

    /// <inheritdoc cref="SendEvent"/>
    public ATask ASendEventPayPal(string? eventName) => SendEvent(eventName, nameof(Currency.PayPal));

    /// <inheritdoc cref="SendEvent"/>
    public ATask ASendEventAmazon(string? eventName) => SendEvent(eventName, nameof(Currency.Amazon));

    /// <summary>
    /// Asks the service now. The caller must run the task, which leads the player through the rest: until it has
    /// ended, every other event is lost.
    /// </summary>
    public ATask SendEvent(string? eventName, string currency)
    {
        StatEvents.Global.RdmEventSend("SendEvent: Start - " + eventName);
        if (!_rdmInited.Get())
        {
            return A.Log("Rdm Not Inited");
        }

        var answer = Service.Ask(currency, eventName);
        if (!answer.CanShow)
        {
            StatEvents.Global.RdmEventSend($"SendEvent: Failed check, event name - {eventName} {answer.Reason}");
            return A.Empty();
        }

        if (SendEventInProcess)
        {
            return A.Log("Sending Event  already in process");
        }

        SendEventInProcess = true;
        StatEvents.Global.RdmEventSent(answer.Currency, eventName ?? "", answer.PickName(), answer.Value);
        return A.Sequence(PickUp(answer), A.Action(() => SendEventInProcess = false));
    }

    // Under the tutorial's lock the window could not be closed, so then it waits for the next earning.
    private static ATask AskForRatingIfDue() =>
        LocalStorage.StatRdmEvents.Get() >= EarningsBeforeRateUs
        && !LocalStorage.RateShowed.Get()
        && !UiControl.IsInTutor()
            ? GuiBasicNotice.OpenAndWait(new RateUsNotice())
            : A.Empty();

    private ATask PickUp(CashAnswer answer) => answer.PickCondition switch
    {
        PickCondition.DoubleRule => OfferVideo(
            answer,
            report => new RdmDoubleVideoNotice(answer, report, GetProgressBar(answer)),
            watched => CollectCash(answer, doubleCash: watched)),
        PickCondition.Ad => OfferVideo(
            answer,
            report => new RdmReceiveByVideoNotice(answer, report, GetProgressBar(answer)),
            watched => watched ? CollectCash(answer, doubleCash: false) : A.Empty()),
        PickCondition.Direct => OfferToCollect(answer),
        _ => CollectCash(answer, doubleCash: false),
    };

    /// <param name="makeWindow">Is given the callback that hears whether the video was watched.</param>
    private ATask OfferVideo(CashAnswer answer, Func<Action<bool>, GuiBasicNotice> makeWindow, Func<bool, ATask> pay)
    {
        var videoWatched = false;
        return A.Sequence(
            A.Action(() => MovesWithOutPopup.Set(0)),
            GuiBasicNotice.OpenAndWait(makeWindow(result => videoWatched = result)),
            A.Dynamic(() =>
            {
                if (!videoWatched)
                {
                    Gs.Video.TryShowInter(answer.PickName());
                }

                return pay(videoWatched);
            }));
    }

    /// <summary>The window opens at once, whether or not the task is running yet.</summary>
    private ATask OfferToCollect(CashAnswer answer)
    {
        var canContinue = false;
        GuiBasicNotice.OpenNotice(new RdmDirectEarnNotice(answer, () => canContinue = true, GetProgressBar(answer)));
        return A.Sequence(
            A.Action(() => MovesWithOutPopup.Set(0)),
            A.WaitUntil(() => canContinue),
            CollectCash(answer, doubleCash: false));
    }
}
