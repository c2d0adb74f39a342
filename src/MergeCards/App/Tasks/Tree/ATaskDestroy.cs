namespace MergeCards.App.Tasks.Tree;

/// <summary>Destroys a node, unless it is absent or destroyed already.</summary>
public sealed class ATaskDestroy(IObj? obj) : ATask
{
    protected override bool HandleTick(double relTime)
    {
        if (obj is { Destroyed: false })
        {
            obj.Destroy();
        }

        return true;
    }
}
