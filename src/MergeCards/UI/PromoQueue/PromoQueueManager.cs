namespace MergeCards.UI.PromoQueue;

/// <summary>
/// Holds promotional steps until their occasion comes. A run collects the entries that accept its occasion and plays
/// them one after another, holding <see cref="Lock.QueueLocker"/>.
/// </summary>
public static class PromoQueueManager
{
    private const int SceneEnterBudget = 2;
    private const double SecondsBetweenSteps = 0.001;

    private static readonly List<QueueItemWrap> Entries = [];
    private static readonly LinkedList<ATask> CurrentTasks = [];
    private static Action? _delayedAction;

    public static IReadOnlyList<QueueItemWrap> Queue => Entries;

    public static AVar<bool> QueueIsRunning { get; } = new(false);

    /// <summary>A budget for the entries of <see cref="QueueItemWrap.SceneEnter"/> to share.</summary>
    public static AVar<int> ONSceneLimit { get; } = new(SceneEnterBudget);

    public static void Add(QueueItemWrap wrap) => Entries.Add(wrap);

    public static void AddToStart(QueueItemWrap wrap) => Entries.Insert(0, wrap);

    /// <summary>The run for one occasion, as a task that the caller executes or chains.</summary>
    public static ATask Run(QueueItemTag tag, PromoQueueParams? p = null)
    {
        _delayedAction = null;
        return A.Sequence(A.Action(() => Collect(tag, p)), RunTasks(), A.Action(() => Finish(tag)));
    }

    /// <summary>
    /// Plays the collected steps. Each is taken only when its turn comes, so the list may still change.
    /// </summary>
    public static ATask RunTasks() => A.Dynamic(() =>
    {
        DLog.Log($"PromoQueue:RunTasks tasks.length {CurrentTasks.Count}");
        if (CurrentTasks.First?.Value is not { } step)
        {
            return A.Empty();
        }

        CurrentTasks.RemoveFirst();
        DLog.Log("PromoQueue:RunTasks start task...");
        return A.Sequence(step, A.Wait(SecondsBetweenSteps), RunTasks());
    });

    /// <summary>Plays a task right after the current step, or at once if the queue is idle.</summary>
    public static void ForceExecuteTask(ATask task)
    {
        if (QueueIsRunning.Get())
        {
            CurrentTasks.AddFirst(task);
        }
        else
        {
            Goro.Exec(task);
        }
    }

    /// <summary>Drops the steps that have not started, and calls the action as soon as the queue is idle.</summary>
    public static void ForceStop(Action? action = null)
    {
        DLog.Log("PromoQueueManager ForceStop");
        if (QueueIsRunning.Get())
        {
            CurrentTasks.Clear();
            _delayedAction = action ?? _delayedAction;
        }
        else
        {
            action?.Invoke();
        }
    }

    public static void Reset()
    {
        ForceStop();
        Entries.Clear();
    }

    /// <summary>Refills <see cref="ONSceneLimit"/>.</summary>
    public static void Setup() => ONSceneLimit.Set(SceneEnterBudget);

    private static void Collect(QueueItemTag tag, PromoQueueParams? p)
    {
        QueueIsRunning.Set(true);
        DLog.Log($"PromoQueue:Run {tag} / {QueueIsRunning.Get()}");
        Lock.QueueLocker.Lock(tag.ToString());
        DLog.Log($"PromoQueue:Run.length {Entries.Count}");
        CurrentTasks.Clear();
        foreach (var entry in Entries.ToArray())
        {
            if (entry.TryAcquire(tag, p) is not { } step)
            {
                continue;
            }

            DLog.Log($"PromoQueue:Run.AddLast {entry.GetType().Name} {entry.Name} {entry.Limit}");
            CurrentTasks.AddLast(step);
            if (entry.RemoveFromQueue())
            {
                Entries.Remove(entry);
            }
        }
    }

    private static void Finish(QueueItemTag tag)
    {
        QueueIsRunning.Set(false);
        Lock.QueueLocker.UnLock(tag.ToString());
        DLog.Log($"PromoQueue:Run.complete _delayedAction {_delayedAction}");
        _delayedAction?.Invoke();
    }
}
