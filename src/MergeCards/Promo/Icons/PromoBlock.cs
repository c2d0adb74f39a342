using MergeCards.Promo.Calendar;
using MergeCards.Promo.Challenge;
using MergeCards.Promo.Quest;

namespace MergeCards.Promo.Icons;

/// <summary>
/// The four icons of the main scene, two on each side of the score. They appear once the tutorial is completed and the
/// cash-out service is ready.
/// </summary>
public static class PromoBlock
{
    private const double Gap = 9;

    private static Prop<bool> CanShow => field ??= AFunc.Of(
        Gs.RdmState.RdmInited, LocalStorage.TutorialCompleted, (ready, tutored) => ready && tutored);

    /// <summary>
    /// Adds the icons to <paramref name="gui"/>. The gift chest among them runs for as long as that lives.
    /// </summary>
    public static void Render(IObj gui)
    {
        var right = Pair()[DailyCalendarPopup.PromoIcon()];
        var left = Pair()[SPromo24H.Promo24HIcon(), NoviceQuest()];
        gui.Add([Corner(Anchor.RightTop)[right], Corner(Anchor.LeftTop)[left]]);
        new CountDownChest(right).Play();
    }

    /// <summary>The icon of the cash quest.</summary>
    public static IObj NoviceQuest() => PromoIcons.Animated(
        "quest",
        PromoIcons.Badge(ThreeDayTasksPopup.Prize),
        () => GuiBasicPopup.OpenPopup(new ThreeDayTasksPopup()),
        alsoLockedBy: Lock.AnimationsLocker);

    private static IObj Pair() => X.HDiv(2 * PromoIcons.Size + Gap, PromoIcons.Size, padX: Gap);

    private static IObj Corner(Anchor anchor) =>
        X.DivFixed(2 * PromoIcons.Size, PromoIcons.Size, x: 13, y: 56, anchor: anchor, show: CanShow);
}
