/*
 * Turns the index's required assets into one child download each, then passes ticks and stops on
 * to them. The children are built in Start, so the index has to be parsed before this step begins.
 */
namespace MergeCards.App.Startup.Remote;

/// <summary>Fetches all the assets that the index requires, side by side.</summary>
public sealed class DownloadAssetsTask(double totalProgressShare, string name) : PreloaderTask(totalProgressShare, name)
{
    private List<DownloadAssetTask> _subtasks = [];
    private bool _started;

    /// <summary>
    /// TrueForAll holds for an empty list, so without the flag the step would count as done before
    /// it starts.
    /// </summary>
    public override bool IsDone() => _started && _subtasks.TrueForAll(task => task.IsDone());

    /// <summary>
    /// Average throws on an empty sequence; DefaultIfEmpty makes it 0 before the start. Children at
    /// 1 and 0.5 give 0.75.
    /// </summary>
    public override double GetProgress() =>
        IsDone() ? 1 : _subtasks.Select(task => task.GetProgress()).DefaultIfEmpty(0).Average();

    public override void Start()
    {
        _started = true;
        var files = PreloaderState.Index?.RequiredAssets ?? [];
        _subtasks = files.ConvertAll(file => new DownloadAssetTask(file, 0, file.LocalPath));
        _subtasks.ForEach(task => task.Start());
    }

    public override void Tick() => _subtasks.ForEach(task => task.Tick());

    public override void Stop() => _subtasks.ForEach(task => task.Stop());
}
