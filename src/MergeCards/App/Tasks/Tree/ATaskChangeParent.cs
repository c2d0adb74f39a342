namespace MergeCards.App.Tasks.Tree;

/// <summary>Moves a node under another parent.</summary>
public sealed class ATaskChangeParent(IObj? child, IObj? newParent) : ATask
{
    /// <param name="oldParent">Not needed: the child knows its parent.</param>
    public ATaskChangeParent(IObj? child, IObj? oldParent, IObj? newParent, string marker)
        : this(child, newParent) => DebugMarker = marker;

    protected override bool HandleTick(double relTime)
    {
        Assert.True(child is not null && newParent is not null, $"_parent is null / {DebugMarker}");
        child!.ChangeParent(newParent!);
        return true;
    }
}
