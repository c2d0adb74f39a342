namespace MergeCards.App.Tasks.Flow;

/// <summary>A tutorial step that completes when the tagged button is used, and then takes its hint away.</summary>
public sealed class ATaskTutorButton(string tag, Clip clip) : ATaskLatch
{
    protected override void Setup() => UiControl.WaitTag(tag, OnUsed);

    private void OnUsed()
    {
        Release();
        clip.Destroy();
    }
}
