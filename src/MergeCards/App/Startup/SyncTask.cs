/*
 * Runs its action to the end inside Start, so the caller is held up for as long as the action
 * takes, and logs that time.
 */
namespace MergeCards.App.Startup;

/// <summary>A step that is one action. If the action throws, start-up ends there.</summary>
public sealed class SyncTask(double totalProgressShare, string name, Action action)
    : PreloaderTask(totalProgressShare, name)
{
    private bool _done;

    public override bool IsDone() => _done;

    public override double GetProgress() => _done ? 1 : 0;

    public override void Start()
    {
        var started = Engine.Clock.RealTime;
        DLog.Log("SyncTask.Start " + Name);
        try
        {
            action();
            // Reached only if the action returns: after a throw IsDone stays false and the
            // progress stays 0.
            _done = true;
            DLog.Log($"SyncTask.Complete {Name} / {Engine.Clock.RealTime - started}");
        }
        catch (Exception error)
        {
            DLog.LogError(error);
            Preloader.SomethingWentWrong();
        }
    }
}
