/*
 * Shows the cash quest and passes the player's claim on to it. The constructor first lets the
 * shared NoviceQuest catch up with the date, which may replace the tasks and clear their progress;
 * the window is then built from what that left. The cash-out button, day marks and task rows
 * follow the quest's values, while the highlighted tab is fixed at construction.
 */
using MergeCards.Redeem.Cash;

namespace MergeCards.Promo.Quest;

/// <summary>
/// The window of the cash quest: its prize, the marks of the three days and the current day's tasks. Making one is
/// what moves the quest on to a new day.
/// </summary>
public sealed partial class ThreeDayTasksPopup : GuiBasicPopup
{
    internal static readonly L Prize = L.Fixed("$1000");

    private const int WindowZ = 15000;
    private const double InnerWidth = 288;
    private const double TabWidth = 78;
    private const double TabHeight = 35;
    private const int FontSize = 18;

    private readonly NoviceQuest _quest = NoviceQuest.Instance;
    private readonly int _tab;

    public ThreeDayTasksPopup()
    {
        // Must come before the counter is read: if it was 0 and the date has changed, Init makes
        // it 1 and the second tab is highlighted. From 3 on, no tab matches and there are no tasks
        // to list.
        _quest.Init();
        _tab = _quest.DayCounter.Get();
    }

    public static IObj TasksContent() =>
        X.VDiv(U.Parent, U.Parent, padY: 8)[NoviceQuest.Instance.Tasks.Select(task => task.Content())];

    public IObj Content() =>
        CashWindow.Frame(336, 466, WindowZ)[
            X.VDiv(U.Parent, U.Parent, padL: 14, padR: 14, padT: 50, padB: 12, padY: 10)[
                X.ImgSliced(RK.PaypalPaypalBar, U.Parent, 158)[X.VDivFixed(padY: 4)[Offer(), CashOutButton(), Note()]],
                Announcements(),
                X.HDiv(U.Parent)[QuestDay.All.Select(DayTab)],
                X.Div(U.Parent, U.Parent)[TasksContent()]],
            CashWindow.TitleBar(L.Fixed("Cash Quest"), () => CloseCurrent(), animate: true)];

    protected override void CreateContent() => Cont = Content();

    private static IObj Offer() =>
        X.Div(InnerWidth, 86)[
            X.VDivFixed(142, 86, padY: 4, anchor: Anchor.Left, x: 10)[
                X.Img(RK.PaypalShopPpLogotype),
                Txt.WhiteS(FontSize, L.Fixed("Finish 3-days task\n to win $1000"), Text.MultilineCenter)],
            X.DivFixed(55, 84, x: 24, anchor: Anchor.Right)[
                X.ImgFixed(RK.PaypalShopPp04, anchor: Anchor.Top),
                X.DivFixed(56, 20, y: 6, anchor: Anchor.Bottom, z: 5)[Txt.LightBlue(FontSize, Prize)]]];

    // Neither the prize nor the announcements below it are real, and nothing else in the window says so.
    private static IObj Note() => Txt.White(13, L.OfKey("T_AGREE_TOS"));

    /// <summary>
    /// The three conditions don't overlap, so for any status from 0 up exactly one button shows.
    /// Only the middle one has a handler.
    /// </summary>
    private IObj CashOutButton() =>
        X.Div(InnerWidth, 38)[
            StatusButton(now => now == NoviceQuest.StatusRunning, RK.UiButtonGrey, "CashOut"),
            StatusButton(now => now == NoviceQuest.StatusAllPassed, RK.PaypalPaypalGreenButton, "CashOut", CashOut),
            StatusButton(now => now >= NoviceQuest.StatusCashedOut, RK.UiButtonGrey, "Taken")];

    private IObj StatusButton(Func<int, bool> shownIn, string image, string label, Action? onTap = null)
    {
        // Made for this button alone, so the button owns it. The day marks are bound to saved
        // values directly and need no such owner.
        var show = _quest.NoviceDayStatus.Map(shownIn);
        return X.BtnSliced(image, onTap, U.Parent, U.Parent, show: show).Owning(show)[
            Txt.WhiteS(FontSize, L.Fixed(label))];
    }

    /// <summary>
    /// The rotator belongs to the quest, not the window, so a reopened window joins its invented
    /// announcements wherever they have got to.
    /// </summary>
    private IObj Announcements() =>
        X.ImgSliced(RK.PaypalPaypalBar, U.Parent, 44)[
            Txt.WhiteS(16, _quest.Rotator.CashoutTextOnLine, width: 300, ellipsis: true)];

    /// <summary>
    /// The index counts from 0, so index 0 reads "Day 1". The check follows the day's own mark, not
    /// the counter: a day that went by unfinished stays unchecked.
    /// </summary>
    private IObj DayTab(QuestDay day, int index)
    {
        var tab = index == _tab
            ? X.BtnSlicedFixed(RK.PaypalPaypalBlueButton, y: -2, width: TabWidth, height: TabHeight)
            : X.DivFixed(TabWidth, TabHeight, y: -2);
        return X.ImgSliced(RK.PaypalPaypalStoreWindow, U.Parent, 54)[
            tab[Txt.WhiteSBlack(FontSize, L.Fixed($"Day {index + 1}"))],
            X.ImgFixed(RK.PaypalCheck, anchor: Anchor.TopRight, x: 1, z: 4, show: day.Passed)];
    }

    /// <summary>
    /// Closes without waiting for the service, whose request the quest has only started. The quest
    /// changes its status first, so a second tap would claim nothing more.
    /// </summary>
    private void CashOut()
    {
        _quest.CashOut();
        CloseCurrent();
    }
}
