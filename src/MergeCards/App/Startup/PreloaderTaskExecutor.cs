namespace MergeCards.App.Startup;

/// <summary>Runs the steps of start-up on the frame tick, each after its parents, and keeps their progress.</summary>
public static class PreloaderTaskExecutor
{
    private static readonly List<PreloaderTask> NewTasks = [];
    private static readonly List<PreloaderTask> RunningTasks = [];

    private static AVar<double>? _currentProgress;
    private static double _totalProgress;
    private static double _completedProgress;
    private static bool _started;

    /// <summary>Set when the lists were emptied, which a step can do while they are being walked.</summary>
    private static bool _wasReset;

    /// <summary>Whether the start and the end of every step go to the debug log.</summary>
    public static bool Verbose { get; set; } = true;

    /// <summary>The progress of all known steps, weighted by their shares.</summary>
    public static double TotalProgress
    {
        get
        {
            DLog.Log($"_runningTasks: {_totalProgress}");
            return _completedProgress
                + NewTasks.Concat(RunningTasks).Sum(task => task.GetProgress() * task.TotalProgressShare);
        }
    }

    /// <summary>Begins a run. Steps that were submitted while the executor was stopped are dropped.</summary>
    public static void Start(AVar<double>? progress = null)
    {
        _currentProgress = progress;
        _totalProgress = 0;
        _completedProgress = 0;
        if (_started)
        {
            return;
        }

        Ticker.OnTick += Tick;
        _started = true;
        NewTasks.Clear();
        DLog.Log("PreloaderTaskExecutor::start");
    }

    public static void Stop()
    {
        Ticker.OnTick -= Tick;
        _started = false;
        DLog.Log("PreloaderTaskExecutor::stop");
    }

    /// <summary>Stops the running steps and drops all steps.</summary>
    public static void Reset()
    {
        RunningTasks.ForEach(task => task.Stop());
        NewTasks.Clear();
        RunningTasks.Clear();
        _wasReset = true;
    }

    public static PreloaderTask Submit(PreloaderTask task, params PreloaderTask[] after)
    {
        task.Parents = [.. after];
        NewTasks.Add(task);
        _totalProgress += task.TotalProgressShare;
        return task;
    }

    public static void Tick()
    {
        _wasReset = false;
        TickRunning();
        StartReady();
    }

    private static void TickRunning()
    {
        for (var i = RunningTasks.Count - 1; i >= 0 && !_wasReset; i--)
        {
            var task = RunningTasks[i];
            if (task.IsDone())
            {
                RunningTasks.RemoveAt(i);
                Credit(task.TotalProgressShare);
                Trace("Done", task);
            }
            else
            {
                task.Tick();
            }
        }
    }

    // Walking from the end meets a step before its parent has run, so a chain advances by one step a frame.
    private static void StartReady()
    {
        for (var i = NewTasks.Count - 1; i >= 0 && !_wasReset; i--)
        {
            var task = NewTasks[i];
            if (!task.Parents.All(parent => parent.IsDone()))
            {
                continue;
            }

            NewTasks.RemoveAt(i);
            task.Start();
            Trace("Start", task);
            if (!task.IsDone())
            {
                RunningTasks.Add(task);
            }
        }
    }

    private static void Credit(double share)
    {
        _completedProgress += share;
        if (_currentProgress is { } progress && _totalProgress > 0)
        {
            progress.Set(Math.Min(1, progress.Get() + share / _totalProgress));
        }
    }

    private static void Trace(string what, PreloaderTask task)
    {
        if (Verbose)
        {
            DLog.Log($"{what} {task.Name}");
        }
    }
}
