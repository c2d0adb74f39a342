using MergeCards.Anim.Configs;
using MergeCards.Promo.Icons;

namespace MergeCards.Promo.Events;

public abstract partial class SPromoEventBase
{
    private const double IconSize = 42;

    // The still icon's picture is a child of its button, which a tiny opacity hides; the picture's own undoes that.
    private const double FaintOpacity = 0.01;

    /// <summary>The asset key of the still icon.</summary>
    public abstract string LayoutIcon();

    /// <summary>The name of the clip that replaces the still icon, if there is one.</summary>
    public virtual string? LayoutAniIcon() => null;

    public virtual bool IsAnimatedBarIcon() => LayoutAniIcon() is { Length: > 0 } clip && ClipConfig.HasAni(clip);

    public virtual IObj GetLayoutIcon()
    {
        var animated = IsAnimatedBarIcon();
        var key = animated ? LayoutAniIcon() : LayoutIcon();
        DLog.LogCol($"Gettin' Icon: {key}, anim: {animated}, Key: {PromoDailyKey}", 0.5f, 0.8f, 0.6f);
        return animated ? AnimatedIcon() : StillIcon();
    }

    public virtual IObj GetIconClip() => X.Clip(LayoutAniIcon() ?? "");

    public virtual IObj GetTimer() => X.Div();

    /// <summary>The red marker of an event that the player has not looked at.</summary>
    public virtual IObj GetNotOpened()
    {
        var unseen = Opened.Not();
        return X.DivFixed(12, x: -6, y: -8, anchor: Anchor.RightTop, show: unseen)[X.Img(RK.UiMarkerRed).Scaled(0.5)]
            .Owning(unseen);
    }

    private IObj AnimatedIcon() =>
        X.Div(IconSize, IconSize, id: PromoIcons.AnimatedId)[
            PromoIcons.HitArea(IconSize, () => OpenFromIcon("~~Opening animated Promo: ")),
            GetIconClip(),
            GetNotOpened(),
            GetTimer()];

    private IObj StillIcon()
    {
        var button = X.Btn(
            RK.UiWhite100, () => OpenFromIcon("~~Opening Promo: PromoDailyKey, "), IconSize, IconSize,
            opacity: FaintOpacity, animate: true);
        return X.Div(IconSize, IconSize, id: "Promo Base Icon")[
            button.AddLock(Lock.PopupLocker, Lock.NoticeLocker)[
                X.LazyImg(LayoutIcon(), z: 2, tryGetSize: true).WithOpacity(1 / FaintOpacity)],
            GetTimer(),
            GetNotOpened()];
    }

    private void OpenFromIcon(string logPrefix)
    {
        DLog.Log(logPrefix + PromoDailyKey);
        OpenPopupHandler();
    }
}
