namespace MergeCards.App.Startup;

/// <summary>
/// One step of start-up. It is started once its parents are done, then ticked every frame until it is.
/// </summary>
public abstract class PreloaderTask(double totalProgressShare, string name)
{
    /// <summary>The step's weight in the progress of its graph.</summary>
    public double TotalProgressShare => totalProgressShare;

    public string Name => name;

    public IReadOnlyList<PreloaderTask> Parents { get; internal set; } = [];

    public abstract bool IsDone();

    /// <summary>From 0 to 1.</summary>
    public abstract double GetProgress();

    public abstract void Start();

    public virtual void Tick()
    {
    }

    public virtual void Stop()
    {
    }
}
