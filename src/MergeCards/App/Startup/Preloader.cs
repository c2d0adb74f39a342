using MergeCards.UI.Widgets;
using static MergeCards.App.Startup.PreloaderTaskExecutor;

namespace MergeCards.App.Startup;

/// <summary>
/// Builds the start-up graphs. Each ends in the step "Complete", which calls back and stops the executor.
/// </summary>
public static partial class Preloader
{
    private static readonly PreloaderGui Gui = new();

    /// <summary>Loads what the first screen needs, one step a frame.</summary>
    public static void FirstLoad(Action complete) => PushTasks(SubmitFirstLoadTasks, complete, progress: null);

    /// <summary>The load behind the start screen.</summary>
    public static void StateLoad(Action complete, AVar<double>? progress) =>
        PushTasks(SubmitStateTasks, complete, progress);

    /// <summary>Ends start-up where it is: no later step runs, and nothing calls back.</summary>
    public static void SomethingWentWrong() => Reset();

    /// <summary>The server may demand an update, but the game has no way to get one.</summary>
    public static void ForceUpdate()
    {
    }

    public static PreloaderTask SyncTask(Action action, string name) => new SyncTask(0, name, action);

    public static PreloaderTask EmptyTask() => SyncTask(() => { }, "Empty");

    public static PreloaderTask StatTask(string key) => SyncTask(() => StatEvents.Loader.State(key), "stat:" + key);

    public static PreloaderTask LoadStateTask() => SyncTask(() => Gs.InitManagers(reset: false), "Load state");

    public static PreloaderTask ParseLocalization() =>
        SyncTask(Logged(L.SetLanguage, "Parse localization SetLanguage failed: "), "Parse local locale");

    private static void PushTasks(Func<PreloaderTask> loadTasks, Action complete, AVar<double>? progress)
    {
        Start(progress);
        Submit(SyncTask(Complete, "Complete"), loadTasks());

        void Complete()
        {
            complete();
            Goro.WaitFrame(1).Action(Stop);
        }
    }

    private static PreloaderTask SubmitFirstLoadTasks()
    {
        var reset = Submit(SyncTask(AssetManager.Reset, "Reset AM"));
        var mapping = Submit(SyncTask(AssetManager.LoadLocalMapping, "Load mapping"), reset);
        var spinner = Submit(SyncTask(() => Gui.Start(), "Start preloader gui"), mapping);
        var state = Submit(SyncTask(Gs.Init, "Load state"), spinner);
        var locale = Submit(
            SyncTask(Logged(L.InitLocal, "Local localization init failed: "), "Init local locale"), state);
        return Submit(SyncTask(Gui.Stop, "Stop preloader gui"), spinner, state, locale, mapping, reset);
    }

    private static PreloaderTask SubmitStateTasks()
    {
        DLog.Log("SubmitStateTasks");
        return Submit(EmptyTask());
    }

    /// <summary>Wraps an action so that its failure, which still fails the step, shows in the host's log.</summary>
    private static Action Logged(Action action, string prefix) => () =>
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            var inner = error is TypeInitializationException
                ? $"\n\nInner exception: \n{error.InnerException?.StackTrace}----\n"
                : "";
            Engine.Log.Warning($"{prefix}{error.Message}\n{error.StackTrace}{inner}");
            throw;
        }
    };
}
