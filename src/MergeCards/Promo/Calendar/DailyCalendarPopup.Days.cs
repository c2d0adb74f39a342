/*
 * Builds the seven day cells and lets them fly in, picking the one that is due from the number of
 * rewards collected so far. SignIn makes a reward available on a new day; a tap on the current
 * cell runs FarmDaily, and once the cash event is over BookDay uses the reward up and advances the
 * count. A cell gets its past, current or future look when it is created, so the advance shows
 * only in the next window. In an open window just the current cell's check mark and lightning
 * follow the stored value.
 */
namespace MergeCards.Promo.Calendar;

// The seven days. The calendar moves on only by collecting, so a missed day costs nothing.
public sealed partial class DailyCalendarPopup
{
    /// <summary>From one cell to the next, across and down.</summary>
    public const int XCellShift = 110;

    private const int DaysInWeek = 7;
    private const int LastDay = DaysInWeek - 1;
    private const int Columns = 3;
    private const double FirstRowY = 10;
    /// <summary>
    /// Three cells of 100 with gaps of 10, the shift of 110 less this width, add up to 320, the
    /// Width of the window. Change these numbers together.
    /// </summary>
    private const double CellWidth = 100;
    private const double CellHeight = 102;
    private const double PastOpacity = 0.5;
    private const double FadeDelaySeconds = 0.15;
    private const double EnterSeconds = 0.35;

    public static Prop<bool> CanCollectReward { get; } = LocalStorage.DailyFarmedAvailable.Map(count => count > 0);

    /// <summary>
    /// The stored count keeps growing and is wrapped only here: after 9 rewards the cell is 9 % 7 =
    /// 2, the third, and after 7 a new week starts at 0.
    /// </summary>
    private static int Today => LocalStorage.DailyFarmed.Get() % DaysInWeek;

    public static void FarmDaily()
    {
        if (CanCollectReward.Get())
        {
            Farm(() => Gs.RdmState.ASendEventPayPal("SignPP"), BookDay);
        }
    }

    /// <summary>Where a cell comes to rest: three to a row, and the wide last one in the middle of its own.</summary>
    public static (double X, double Y) GetCellPosition(int cellNumber) => cellNumber switch
    {
        >= 0 and < LastDay => GridPosition(cellNumber),
        LastDay => GridPosition(cellNumber) with { X = 0 },
        _ => (0, 0),
    };

    /// <summary>A vertical bounce.</summary>
    public static ATask ScaleAnim(IObj? contentObject) => contentObject is null
        ? A.Empty()
        : A.Sequence(
            A.Scale(contentObject, 1, 1.1, 0.1),
            A.Scale(contentObject, 1, 0.9, 0.2),
            A.Scale(contentObject, 1, 1, 0.1));

    private static void SignIn()
    {
        var dayOfMonth = Engine.Clock.LocalNow.Day;
        if (LocalStorage.LastLoginDay.Get() != dayOfMonth)
        {
            LocalStorage.LastLoginDay.Set(dayOfMonth);
            // Set to 1 rather than raised, so rewards left uncollected do not pile up.
            LocalStorage.DailyFarmedAvailable.Set(1);
        }
    }

    private static void BookDay()
    {
        // Read before it is raised, so the statistics get a count from zero: the first reward is
        // reported as 0.
        var collected = LocalStorage.DailyFarmed.Get();
        StatEvents.Daily.FarmDaily(collected);
        LocalStorage.DailyFarmedAvailable.Set(0);
        LocalStorage.DailyFarmed.Set(collected + 1);
    }

    /// <summary>
    /// Columns 0, 1 and 2 become x -110, 0 and 110 around the middle. Cell 4 has 4 % 3 = 1 and 4 /
    /// 3 = 1, so it lies at (0, 120).
    /// </summary>
    private static (double X, double Y) GridPosition(int cellNumber) =>
        ((cellNumber % Columns - 1) * XCellShift, cellNumber / Columns * XCellShift + FirstRowY);

    /// <summary>An invisible cell, one row above its place.</summary>
    private static IObj CreateCell(int dayNumber, bool isWideCell)
    {
        // This is the plain grid place, so the wide last cell starts at x -110 and slides to the
        // middle while it drops; the others only drop.
        var (x, y) = GridPosition(dayNumber);
        var face = dayNumber < Today ? PastDay(dayNumber)
            : dayNumber == Today ? CurrentDay(dayNumber)
            : FutureDay(dayNumber);
        return X.DivFixed(
            isWideCell ? Width : CellWidth, CellHeight, x, y - XCellShift,
            anchor: Anchor.Top, opacity: 0, id: $"Day cell [{dayNumber}]")[face];
    }

    private static IObj PastDay(int day) =>
        Plate(RK.UiDayRewardBarYesterdayGold)[
            CheckMark(Ext.True),
            DayLabel(day).WithOpacity(PastOpacity),
            RewardPicture(day).WithOpacity(PastOpacity)];

    /// <summary>
    /// The one cell that can be tapped. FarmDaily checks again whether a reward waits, so a tap on
    /// a collected day does nothing.
    /// </summary>
    private static IObj CurrentDay(int day)
    {
        // Once the reward is taken, a new window shows the next day here, which has earned no check mark yet.
        var collected = CanCollectReward.Get() ? CanCollectReward.Not() : null;
        return X.Div(U.Parent, U.Parent).Owning(collected)[
            X.Div(show: CanCollectReward)[X.Clip(LightningClip)],
            Plate(RK.UiDayRewardBarTodayGold, FarmDaily, z: 10)[
                CheckMark(collected ?? Ext.False),
                DayLabel(day),
                RewardPicture(day)]];
    }

    private static IObj FutureDay(int day) => Plate(RK.UiDayRewardBarTomorrowGold)[DayLabel(day), RewardPicture(day)];

    private static IObj Plate(string image, Action? onTap = null, int z = 1) =>
        X.BtnSliced(image, onTap, U.Parent, U.Parent, z: z);

    private static IObj CheckMark(Prop<bool> show) =>
        X.ImgFixed(RK.UiCheckMark, anchor: Anchor.BottomRight, x: -6, y: 6, show: show);

    private static IObj DayLabel(int day) => X.DivFixed(height: 16, y: 7, anchor: Anchor.Top)[DayText(day)];

    /// <summary>
    /// Days count from 0 in the code and from 1 on screen.
    /// </summary>
    private static IObj DayText(int n) => Txt.BrownS(16, L.Fixed($"{L.OfKey("T_DAY").Translation} {n + 1}"));

    /// <summary>
    /// Only the picture sets the last day apart: FarmDaily sends the same event on each day.
    /// </summary>
    private static IObj RewardPicture(int day) => X.HDivFixed(height: 54, padX: 14, y: 35, anchor: Anchor.Top)[
        day == LastDay
            ? [X.Img(RK.PaypalShopPp03), X.Img(RK.PaypalShopPp04).Scaled(1.15), X.Img(RK.PaypalShopPp03)]
            : [X.Img(RK.PaypalPpBig)]];

    /// <summary>Starts the entrances of all cells together, and does not wait for them.</summary>
    private ATask AddCells()
    {
        var start = A.Empty();
        for (var day = 0; day < DaysInWeek; day++)
        {
            start.Fork(AddCell(day));
        }

        return start;
    }

    private ATask AddCell(int cellNumber)
    {
        if (cellNumber is < 0 or > LastDay)
        {
            return A.Empty();
        }

        var (x, y) = GetCellPosition(cellNumber);
        var cell = CreateCell(cellNumber, isWideCell: cellNumber == LastDay);
        var add = A.AddTo(cell, _cellsParentObj);
        // Fade and move both hang on the adding of the cell, so they overlap: the move takes 0.35
        // s, while the fade waits 0.15 s first and ends at 0.5 s.
        add.Wait(FadeDelaySeconds).Opacity(cell, 1, EnterSeconds, Ease.EaseOutCubic);
        return A.Macro(add, add.MoveTo(cell, x, y, EnterSeconds).Fork(ScaleAnim(cell)));
    }
}
