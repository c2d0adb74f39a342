using MergeCards.Game.Tutorial;
using MergeCards.Promo.Calendar;
using MergeCards.Promo.Challenge;

namespace MergeCards.Promo.Icons.Compact;

/// <summary>
/// The promo icons packed into one row on the right, which leaves the left to the scene. They also hide while the
/// tutorial runs.
/// </summary>
public static class PromoBlock
{
    private const int GuiZ = 2500;

    private static Prop<bool> CanShow => field ??= AFunc.Of(
        Gs.RdmState.RdmInited, LocalStorage.TutorialCompleted, Scenario.IsActive,
        (ready, tutored, tutoring) => ready && tutored && !tutoring);

    /// <summary>Adds both rows to <paramref name="gui"/>, each with the scene's own icons, if it gives any.</summary>
    public static void Render(IObj gui, IEnumerable<IObj>? left = null, IEnumerable<IObj>? right = null)
    {
        DLog.Log($"CheckCanShow: {LocalStorage.TutorialCompleted.Get()} {Scenario.TutorialIsActive()}");
        var leftRow = X.HDiv(3 * PromoIcons.Size, PromoIcons.Size, alignment: Anchor.Left, show: CanShow)[left ?? []];
        var rightRow = X.HDiv(height: PromoIcons.Size, padX: 3, alignment: Anchor.Right, show: CanShow)[
            [SPromo24H.Promo24HIcon(), DailyCalendarPopup.PromoIcon(), NoviceQuest(), .. right ?? []]];
        gui.Add([Corner(Anchor.TopLeft)[leftRow], Corner(Anchor.TopRight)[rightRow]]);
        new CountDownChest(rightRow).Play();
    }

    /// <inheritdoc cref="Icons.PromoBlock.NoviceQuest"/>
    public static IObj NoviceQuest() => Icons.PromoBlock.NoviceQuest();

    private static IObj Corner(Anchor anchor) => X.DivFixed(x: 10, y: 57, anchor: anchor, z: GuiZ);
}
