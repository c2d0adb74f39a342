namespace MergeCards.App.Startup;

/// <summary>A step that waits for a condition.</summary>
public sealed class WaitTask(Func<bool> done) : PreloaderTask(0, "Wait")
{
    private bool _started;

    public override bool IsDone() => _started && done();

    public override double GetProgress() => 0;

    public override void Start() => _started = true;
}
