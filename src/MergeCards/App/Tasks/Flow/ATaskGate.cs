namespace MergeCards.App.Tasks.Flow;

/// <summary>
/// Waits until it is opened. Opened while it waits, it completes there and then, so what follows it goes on before
/// anything that the opener's own chain does next; opened earlier, it completes on its first tick.
/// </summary>
public sealed class ATaskGate : ATask
{
    private bool _open;

    public void Open()
    {
        _open = true;
        CompleteIfStarted();
    }

    protected override bool HandleTick(double relTime) => _open;
}
