/*
 * Keeps the chosen stars in one observable value that lights the star images and swaps the live
 * and greyed submit buttons. Submitting one to three stars goes straight to the thank-you notice.
 * Four or five request review info, launch the review, and after a success start a clock timer
 * that submits when due. A pause of the game or closing the notice cancels that timer.
 */
using MergeCards.Platform.Sdks;

namespace MergeCards.UI.Notices;

/// <summary>
/// Asks for one to five stars. A low rating is thanked for at once; a high one goes through the store's review flow
/// first. Making the notice records that it was shown.
/// </summary>
public sealed class RateUsNotice : GuiBasicNotice
{
    private const int MaxStars = 5;
    private const int StarsForReview = 4;

    // A pause this soon after the flow means that the player has left for the store.
    private const int ThanksDelaySeconds = 2;

    private readonly AVar<int> _stars = new(0);
    private bool _reviewRunning;
    /// <summary>
    /// Set only while the thanks are pending; until it is null again, a high rating cannot start
    /// another review.
    /// </summary>
    private ASink<int>? _thanksTimer;

    public RateUsNotice() => LocalStorage.RateShowed.Set(true);

    public void Vote(int stars) => _stars.Set(stars);

    /// <summary>Hands over to the thank-you notice, so that whoever waits for this one goes on after that.</summary>
    public void Submit()
    {
        // The callback moves to the thank-you notice and is cleared here before Close, which would
        // otherwise run it as soon as this window has gone.
        var thanks = new RateThx { OnCloseAction = OnCloseAction };
        OnCloseAction = null;
        OpenNotice(thanks);
        Close();
    }

    public override ATask Close()
    {
        // Later, Submit and CloseAll all end up here, so the timer and the pause handler do not
        // outlive the open notice.
        CancelThanks();
        return base.Close();
    }

    protected override void Render()
    {
        Cont = RateWindow.Frame("RateUsWindow", 221, Z, Title(), Stars(), WinBlock.Spacer(2), Message(), Buttons());
        Cont.PropToDestroy(_stars);
    }

    private static IObj Title() => X.Div(U.Parent, 24, id: "RateUsHeader")[Txt.Gold(24, L.OfKey("T_RATE_US"))];

    private static IObj Message() =>
        X.Div(240, 40, id: "RateUsAppeal")[Txt.Gold(20, L.OfKey("T_GIVE_US_5"), Text.MultilineCenter, U.Parent)];

    private IObj Stars() => X.HDiv(234, 42, padX: 6)[[.. Enumerable.Range(1, MaxStars).Select(Star)]];

    /// <summary>
    /// Each star shows its lit image when its number is at most the vote: a vote of 3 lights 1 to 3
    /// and leaves 4 and 5 dark.
    /// </summary>
    private IObj Star(int number) =>
        X.Btn(RK.UiLevelDarkSmall, () => Vote(number))[X.Img(RK.UiLevel, show: _stars.Map(stars => stars >= number))];

    private IObj Buttons() =>
        X.HDiv(padX: 10)[
            RateWindow.Button(L.OfKey("T_LATER"), () => Close()),
            RateWindow.Button(L.OfKey("T_SUBMIT"), LaunchReviewFlow, show: _stars.Map(stars => stars > 0)),
            DisabledSubmit(show: _stars.Map(stars => stars == 0))];

    private static IObj DisabledSubmit(Prop<bool> show) =>
        X.BtnSliced(RK.UiTransparentButton, null, RateWindow.ButtonWidth, RateWindow.ButtonHeight, show: show)[
            Txt.Grey(RateWindow.LabelSize, L.OfKey("T_SUBMIT")).WithOpacity(0.6)];

    private void LaunchReviewFlow()
    {
        if (_stars.Get() < StarsForReview)
        {
            Submit();
        }
        else if (!_reviewRunning && _thanksTimer is null)
        {
            GetPlayRevInfo();
        }
    }

    private void GetPlayRevInfo()
    {
        _reviewRunning = true;
        Engine.Sdks.Review.RequestReview(OnReviewInfo);
    }

    private void OnReviewInfo(ReviewInfo? info)
    {
        // The answer may come after the player has closed the notice. Clearing the flag lets a
        // failed request be tried again with the same button.
        if (info is null || IsClosing)
        {
            _reviewRunning = false;
            return;
        }

        Engine.Sdks.Review.LaunchReview(info, OnReviewEnded);
    }

    private void OnReviewEnded(bool succeeded)
    {
        _reviewRunning = false;
        if (!succeeded || IsClosing)
        {
            return;
        }

        // With the clock at 100 the thanks come at the first tick of 102 or later, unless a pause
        // comes first.
        var due = Ticker.ServerClock.Get() + ThanksDelaySeconds;
        GameScene.Instance?.OnPause += OnPause;
        _thanksTimer = Ticker.ServerClock.MapAction(now =>
        {
            if (now >= due && !IsClosing)
            {
                Submit();
            }
        });
    }

    private void OnPause(bool paused)
    {
        // The notice stays open with its stars kept, and Submit can then start a new review.
        if (paused)
        {
            CancelThanks();
        }
    }

    private void CancelThanks()
    {
        GameScene.Instance?.OnPause -= OnPause;
        _thanksTimer?.Destroy();
        _thanksTimer = null;
    }
}
