namespace MergeCards.App.Tasks.Flow;

/// <summary>A tutorial step that completes when the game raises a signal.</summary>
public sealed class ATaskWaitSignal(string signal) : ATaskLatch
{
    protected override void Setup() => UiControl.WaitSignal(signal, Release);
}
