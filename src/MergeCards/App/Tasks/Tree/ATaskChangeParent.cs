namespace MergeCards.App.Tasks.Tree;

/// <summary>Moves a node under another parent.</summary>
public sealed class ATaskChangeParent(IObj? child, IObj? newParent) : ATask
{
    protected override bool HandleTick(double relTime)
    {
        Assert.True(child is not null && newParent is not null, $"_parent is null / {DebugMarker}");
        child!.ChangeParent(newParent!);
        return true;
    }
}
