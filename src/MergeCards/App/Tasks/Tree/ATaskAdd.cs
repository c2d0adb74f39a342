namespace MergeCards.App.Tasks.Tree;

/// <summary>Adds a node to another, and reports it when either has gone since the task was built.</summary>
public sealed class ATaskAdd(IObj? parent, IObj? child) : ATask
{
    protected override bool HandleTick(double relTime)
    {
        var parentId = parent?.Id ?? "null";
        var childId = child?.Id ?? "null";
        Check(parent is not null, $"_parent for [{childId}] is null");
        Check(!parent!.Destroyed, $"_parent [{parentId}] for [{childId}] destroyed");
        Check(child is not null, $"_child of [{parentId}] is null");
        Check(!child!.Destroyed, $"_child [{childId}] of [{parentId}] destroyed");
        parent.Add(child);
        return true;
    }

    private void Check(bool condition, string fault) => Assert.True(condition, $"[ATaskAdd] {fault} / {DebugMarker}");
}
