/*
 * Drives the cash quest by hand through the saved values and the Emit method that play uses. New
 * Day only makes the saved day differ from today's, so the quest moves on when the next popup
 * calls Init.
 */
namespace MergeCards.Promo.Quest;

public sealed partial class ThreeDayTasksPopup
{
    private const double DebugWidth = 340;
    private const double DebugRowHeight = 30;

    /// <summary>
    /// Buttons for trying the quest out by hand. Add them to <see cref="Content"/> when they are needed.
    /// </summary>
    public static IObj DebugButtons() =>
        X.VDivFixed(DebugWidth, 180, anchor: Anchor.Top, y: -64, alignment: Anchor.Top)[
            X.HDiv(DebugWidth, DebugRowHeight)[
                DebugButton("New Day", () => LocalStorage.NoviceDay.Set(LocalStorage.NoviceDay.Get() - 1)),
                DebugButton("Reset", ResetQuest)],
            X.HDiv(DebugWidth, DebugRowHeight)[
                EmitButton(NoviceQuestType.WatchVideo, before: Gs.RdmState.AdWatched),
                EmitButton(NoviceQuestType.Match8),
                EmitButton(NoviceQuestType.Combo6),
                EmitButton(NoviceQuestType.QuestEvent1)]];

    private static IObj DebugButton(string label, Action onTap) =>
        X.BtnSliced(RK.UiButtonGreen, onTap, 88, DebugRowHeight)[Txt.White(14, L.Fixed(label))];

    private static IObj EmitButton(NoviceQuestType type, Action? before = null) => DebugButton(type.ToString(), () =>
    {
        // Runs ahead of Emit, so the ad is registered before the quest counts it.
        before?.Invoke();
        NoviceQuest.Instance.Emit(type, 1);
    });

    /// <summary>
    /// NoDay is what the NoviceQuest constructor looks for to begin a quest, and that constructor
    /// runs once per process. The marks are cleared because CheckAllReady reads all of them.
    /// </summary>
    private static void ResetQuest()
    {
        LocalStorage.NoviceTask1Progress.Set(0);
        LocalStorage.NoviceTask2Progress.Set(0);
        LocalStorage.NoviceDay.Set(NoviceQuest.NoDay);
        LocalStorage.NoviceDayCounter.Set(0);
        foreach (var day in QuestDay.All)
        {
            day.Passed.Set(false);
        }
    }
}
