namespace MergeCards.Anim.Clips;

/// <summary>Runs an action when the node it is attached to is destroyed.</summary>
public sealed class Watcher(Action? onDestroy) : IDynamicNode
{
    public void AttachToParent(IObj parent)
    {
    }

    public void Destroy() => onDestroy?.Invoke();
}
