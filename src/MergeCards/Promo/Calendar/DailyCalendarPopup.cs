using MergeCards.Promo.Icons;

namespace MergeCards.Promo.Calendar;

/// <summary>
/// The sign-in calendar, with one reward for each new day on which the game is started, under the online bonus, with
/// four gifts for the time played in this run.
/// </summary>
public sealed partial class DailyCalendarPopup : GuiBasicPopup
{
    private const int WindowZ = 15005;
    private const int TopZ = 25;
    private const double Width = 320;
    private const double TopFadeSeconds = 0.5;
    private const string LightningClip = "daily.lightning";

    private static bool _inited;

    // Shared by all windows: one that is opened while a reward is being collected must not offer it again.
    private static bool _onlineFarmIsActive;

    private IObj _topObj = null!;
    private IObj _cellsParentObj = null!;

    /// <summary>
    /// Whether the day's reward waits, or fewer gifts are taken than steps of play are reached. The steps go on past
    /// the last gift, so from the fifth the marker stays on with nothing left to take.
    /// </summary>
    public static Prop<bool> AnyRewardsAvailable => field ??= AFunc.Of(
        OnlineTier, OnlineFarmedTier, CanCollectReward, (reached, taken, daily) => daily || taken < reached);

    /// <summary>Offers the day's reward if this is a new day, and starts counting the time played. Acts once.</summary>
    public static void Init()
    {
        if (_inited)
        {
            return;
        }

        _inited = true;
        SignIn();
        Ticker.ServerClock.MapAction(_ => CountSecond());
    }

    public static IObj PromoIcon() =>
        X.Div(PromoIcons.Size, PromoIcons.Size)[
            PromoIcons.HitArea(PromoIcons.Size, () => OpenPopup(new DailyCalendarPopup()))
                .AddLock(Lock.AnimationsLocker),
            X.Clip("daily"),
            X.ImgFixed(RK.UiMarkerRed, 18, 18, anchor: Anchor.TopRight, z: 25, show: AnyRewardsAvailable)];

    public static void Close() => CloseCurrent();

    protected override void CreateContent()
    {
        _cellsParentObj = X.VDivFixed(Width, 424, padY: 8, anchor: Anchor.Top, y: 242);

        // Opacity alone would not hide the gifts' glow, whose clip writes an alpha of its own.
        _topObj = CreateTop().WithOpacity(0).Scaled(0).WithZ(TopZ);
        Cont = X.DivFixed(U.Parent, U.Parent, z: WindowZ)[_cellsParentObj, Hint(), _topObj];
    }

    protected override ATask Show(ATask? aChain) => base.Show(aChain)
        .Dynamic(() => A.Opacity(_topObj.Scaled(1), 1, TopFadeSeconds, Ease.EaseOutCirc))
        .Dynamic(AddCells);

    private static IObj Hint() =>
        X.DivFixed(98, 16, y: 584, anchor: Anchor.Top)[Txt.WhiteR(16, L.OfKey("T_TAP_TO_COLLECT"))];

    /// <summary>Runs a reward's cash event, and books the reward whatever comes of it. One reward at a time.</summary>
    private static void Farm(Func<ATask> sendEvent, Action book)
    {
        if (_onlineFarmIsActive)
        {
            return;
        }

        _onlineFarmIsActive = true;
        Goro.Exec(sendEvent()).Action(book).Action(() => _onlineFarmIsActive = false);
    }
}
