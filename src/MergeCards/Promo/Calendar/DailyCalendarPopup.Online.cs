namespace MergeCards.Promo.Calendar;

// The online bonus. Nothing of it is saved, so every run offers all the gifts again.
public sealed partial class DailyCalendarPopup
{
    /// <summary>The time to play for each gift.</summary>
    public const int TierSeconds = 300;

    private const int GiftCount = 4;
    private const double GiftSize = 42;
    private const double BarWidth = 252;

    // The last gift overhangs the end of the bar, so the bar stands left of the middle.
    private const double BarX = -10;

    /// <summary>The ticks of the clock in this run; a pause, however long, is one tick.</summary>
    public static AVar<int> OnlineSeconds { get; } = new(0);

    /// <summary>How many times <see cref="TierSeconds"/> have passed. It goes on past the last gift.</summary>
    public static AVar<int> OnlineTier { get; } = new(0);

    /// <summary>How many gifts have been taken.</summary>
    public static AVar<int> OnlineFarmedTier { get; } = new(0);

    /// <summary>Takes the first gift that is left, whichever one was tapped.</summary>
    public static void FarmOnline() => Farm(() => Gs.RdmState.ASendEventAmazon("OnlineAM"), BookGift);

    private static void CountSecond()
    {
        OnlineSeconds.Set(OnlineSeconds.Get() + 1);
        if (OnlineSeconds.Get() >= SecondsFor(OnlineTier.Get()))
        {
            OnlineTier.Set(OnlineTier.Get() + 1);
        }
    }

    private static void BookGift()
    {
        StatEvents.Daily.FarmOnline(OnlineFarmedTier.Get());
        OnlineFarmedTier.Set(OnlineFarmedTier.Get() + 1);
    }

    private static int SecondsFor(int gift) => (gift + 1) * TierSeconds;

    private static Prop<OnlineGiftState> StateOf(int gift) => AFunc.Of(OnlineTier, OnlineFarmedTier, (reached, taken) =>
        reached <= gift ? OnlineGiftState.Locked : taken <= gift ? OnlineGiftState.Ready : OnlineGiftState.Taken);

    private static IObj CreateTop() =>
        X.BtnSlicedFixed(RK.UiWindowGold, anchor: Anchor.Top, y: 82, width: Width, height: 160)[
            X.DivFixed(y: 37, anchor: Anchor.Top)[Txt.BrownS(16, L.OfKey("T_ONLINE_BONUS"))],
            TimePlayed(),
            X.ImgFixed(RK.UiDailyRewardLogo, 240, 94, anchor: Anchor.Top, y: -56),
            X.BtnFixed(RK.UiClose, Close, anchor: Anchor.TopRight, x: -16, y: -16),
            Gifts(),
            TimeBar()];

    private static IObj TimePlayed()
    {
        var text = OnlineSeconds.Map(seconds => L.OfKey("T_ONLINE_DESC", TimeFormat.FormatMinutes(seconds)));
        return X.DivFixed(y: 11, anchor: Anchor.Bottom).Owning(text)[Txt.Grey(12, text)];
    }

    // Each gift stands over the point of the bar at which it becomes ready.
    private static IObj Gifts() =>
        X.DivFixed(BarWidth, U.Parent, x: BarX)[Enumerable.Range(0, GiftCount).Select(gift =>
            X.DivFixed(x: BarWidth * (gift + 1) / GiftCount - GiftSize / 2, anchor: Anchor.Left)[CreateTopItem(gift)])];

    private static IObj TimeBar()
    {
        var share = OnlineSeconds.Map(seconds => (float)seconds / (GiftCount * TierSeconds));
        return X.ImgSlicedFixed(RK.UiDailyProgressbarBack, BarWidth, 14, anchor: Anchor.Bottom, x: BarX, y: 30)[
            X.ProgFill(BarWidth - 4, share, RK.UiDailyProgressbar).Owning(share)];
    }

    private static IObj CreateTopItem(int pointValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(pointValue);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(pointValue, GiftCount);

        var state = StateOf(pointValue);
        var minutes = L.IntFixed(SecondsFor(pointValue) / 60);
        return X.Div(GiftSize, GiftSize).Owning(state)[
            Layer(OnlineGiftState.Taken)[GiftBox(RK.UiDailyGiftIcon03Open).WithOpacity(PastOpacity), Label()[Tick()]],
            Layer(OnlineGiftState.Ready)[Glow(), GiftBox(RK.UiDailyGiftIcon03, FarmOnline), Label()[Alert()]],
            Layer(OnlineGiftState.Locked)[GiftBox(RK.UiDailyGiftIcon03), Label()[Txt.BrownS(16, minutes)]]];

        IObj Layer(OnlineGiftState shownIn) => X.Div(U.Parent, U.Parent, show: state.Map(now => now == shownIn));
    }

    private static IObj Glow() => X.Clip(LightningClip, z: -3).Scaled(0.44);

    private static IObj GiftBox(string image, Action? onTap = null) =>
        X.Btn(image, onTap)[X.ImgFixed(RK.PaypalAmazonIconSmall, 24, 24, y: 6)];

    private static IObj Label() => X.ImgFixed(RK.UiDayRewardFrame, anchor: Anchor.Bottom, y: -33);

    private static IObj Alert() => X.Img(RK.UiMarkerRed);

    private static IObj Tick() => X.Img(RK.UiCheckMark, 30, 25);
}
