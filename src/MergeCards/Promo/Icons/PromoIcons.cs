namespace MergeCards.Promo.Icons;

/// <summary>The pieces that the promo icons above the board have in common.</summary>
internal static class PromoIcons
{
    public const double Size = 54;
    public const string AnimatedId = "Promo Base Icon Ani";

    private const double TapSize = 42;
    private const double BadgeHeight = 14;
    private const double BadgeOverhang = 8;
    private const int BadgeZ = 40;

    private static readonly Color BadgeColor = Color.FromBytes(255, 0, 43);

    /// <summary>A clip over a badge, shown while the cash-out service is ready.</summary>
    /// <param name="alsoLockedBy">A locker besides those of the windows.</param>
    public static IObj Animated(string clip, IObj badge, Action onTap, Locker? alsoLockedBy = null) =>
        X.Div(Size, Size, id: AnimatedId, show: Gs.RdmState.RdmInited)[
            HitArea(TapSize, onTap).AddLock(alsoLockedBy),
            X.Clip(clip),
            badge];

    /// <summary>An invisible button that does nothing while a window is open.</summary>
    public static IBtn HitArea(double size, Action onTap) =>
        X.Btn(RK.UiWhite100, onTap, size, size, opacity: 0).AddLock(Lock.PopupLocker, Lock.NoticeLocker);

    /// <summary>The red label that hangs from an icon's bottom edge.</summary>
    public static IObj Badge(TextSource text, double overhang = BadgeOverhang, Prop<bool>? show = null) =>
        X.DivFixed(height: BadgeHeight, y: -overhang, anchor: Anchor.Bottom, z: BadgeZ, show: show)[
            X.ImgSliced(RK.UiBarRounded, U.Content, BadgeHeight, padL: 4, padR: 4, z: BadgeZ).WithColor(BadgeColor)[
                Txt.White(12, text)]];

    /// <summary>A badge that shows the seconds left as a clock time.</summary>
    public static IObj Countdown(Prop<int> seconds, double overhang = BadgeOverhang, Prop<bool>? show = null)
    {
        var time = TimeFormat.Format(seconds);
        return Badge(time, overhang, show).Owning(time);
    }
}
