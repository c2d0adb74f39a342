namespace MergeCards.Promo.Quest;

/// <summary>
/// The cash quest: two goals on each of three days, and one cash-out for the player who has reached them all. Its first
/// day is that on which it is first used.
/// </summary>
public sealed class NoviceQuest
{
    // The values of NoviceDayStatus, which are saved.
    public const int StatusRunning = 0;
    public const int StatusAllPassed = 1;
    public const int StatusCashedOut = 2;

    /// <summary>The saved day of the month of a quest that has not begun.</summary>
    internal const int NoDay = -1;

    private const int ToastZ = 2550;
    private const double ToastFadeSeconds = 0.2;

    private readonly List<NoviceTask> _tasks = [];

    private NoviceQuest()
    {
        if (LocalStorage.NoviceDay.Get() == NoDay)
        {
            LocalStorage.NoviceDay.Set(DayOfMonth);
            DayCounter.Set(0);
            StatEvents.Global.Auth();
        }

        Available = AFunc.Of(DayCounter, Gs.RdmState.RdmInited, IsAvailable);
        InitTasks();
    }

    public static NoviceQuest Instance => field ??= new NoviceQuest();

    public CashOutRotator Rotator { get; } = new();

    public AVar<int> NoviceDayStatus { get; } = LocalStorage.NoviceDayStatus;

    /// <summary>The day of the quest, from 0. It goes on past the last one.</summary>
    public AVar<int> DayCounter { get; } = LocalStorage.NoviceDayCounter;

    /// <summary>Whether events count: the cash-out service is ready and the three days are not over.</summary>
    public Prop<bool> Available { get; }

    /// <summary>The goals of the current day.</summary>
    public IReadOnlyList<NoviceTask> Tasks => _tasks;

    private static int DayOfMonth => Engine.Clock.LocalNow.Day;

    private QuestDay? Today => QuestDay.All.ElementAtOrDefault(DayCounter.Get());

    /// <summary>Shows a task's progress for a moment in the middle of the screen.</summary>
    public static void AnimateTaskEmit(NoviceQuestType type, int progress, int goal)
    {
        var rays = X.Clip("coinsray", ClipFlags.ManualStart | ClipFlags.RunOnce, z: -1).Scaled(1.15, 3);
        var caption = ToastPlate(L.Fixed($"Cash Quest: {type} {progress} / {goal}")).WithOpacity(0);
        var toast = X.DivFixed(z: ToastZ)[caption];

        Goro.Action(() => UiRoot.Add(toast))
            .Fork(A.Opacity(caption, 1, ToastFadeSeconds, Ease.EaseInBounce))
            .AddTo(rays, toast)
            .StartClip(rays)
            .Wait(rays.Duration)
            .Destroy(rays)
            .Scale(toast, 0, 0, ToastFadeSeconds, Ease.EaseInCirc)
            .Destroy(toast);
    }

    /// <summary>
    /// Moves on by one day if the day of the month has changed, whether or not the goals were reached.
    /// </summary>
    public void Init()
    {
        if (LocalStorage.NoviceDay.Get() == DayOfMonth)
        {
            return;
        }

        LocalStorage.NoviceDay.Set(DayOfMonth);
        DayCounter.Set(DayCounter.Get() + 1);
        LocalStorage.NoviceTask1Progress.Set(0);
        LocalStorage.NoviceTask2Progress.Set(0);
        _tasks.ForEach(task => task.Destroy());
        _tasks.Clear();
        InitTasks();
    }

    /// <summary>Counts one event for the tasks of its type.</summary>
    /// <param name="amount">Not read: every call counts as one.</param>
    public void Emit(NoviceQuestType type, int amount)
    {
        // Derived values lag until the next settle, so everything here is read from its source.
        if (!IsAvailable(DayCounter.Get(), Gs.RdmState.RdmInited.Get()) || _tasks.Count == 0)
        {
            return;
        }

        foreach (var task in _tasks.Where(task => task.Type == type && !task.StaticCompleted))
        {
            task.Inc();
            AnimateTaskEmit(type, task.Progress.Get(), task.Goal);
        }

        if (_tasks.TrueForAll(task => task.StaticCompleted))
        {
            PassToday();
            CheckAllReady();
        }
    }

    public void CheckAllReady()
    {
        if (NoviceDayStatus.Get() == StatusRunning && QuestDay.All.All(day => day.Passed.Get()))
        {
            NoviceDayStatus.Set(StatusAllPassed);
        }
    }

    /// <summary>Takes the prize, once, if all days are passed. It is spent whatever the service answers.</summary>
    public void CashOut()
    {
        if (NoviceDayStatus.Get() != StatusAllPassed)
        {
            return;
        }

        NoviceDayStatus.Set(StatusCashedOut);
        Goro.Exec(Gs.RdmState.ASendEventPayPal("FixTaskPP"));
        StatEvents.NoviceQuest.QuestCashOut();
    }

    private static bool IsAvailable(int dayCounter, bool serviceReady) =>
        serviceReady && dayCounter < QuestDay.All.Count;

    // Bare white letters are lost among the cards and the rays.
    private static IObj ToastPlate(L text) =>
        X.ImgSliced(RK.PaypalPaypalStoreWindow, U.Content, 44, padL: 14, padR: 14, z: 30)[Txt.WhiteSBlack(22, text)];

    private void InitTasks()
    {
        if (Today is { } day)
        {
            _tasks.Add(new NoviceTask(day.First.Type, LocalStorage.NoviceTask1Progress, day.First.Goal));
            _tasks.Add(new NoviceTask(day.Second.Type, LocalStorage.NoviceTask2Progress, day.Second.Goal));
        }
    }

    // Reported on every call once the day's goals are reached, not just the first: the analytics count those calls.
    private void PassToday()
    {
        if (Today is { } day)
        {
            day.Passed.Set(true);
            day.Report();
        }
    }
}
