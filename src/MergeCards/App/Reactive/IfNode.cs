namespace MergeCards.App.Reactive;

/// <summary>Keeps one child of a UI node equal to a value, which it owns. A new child destroys the last.</summary>
public sealed class IfNode(Prop<IObj?> element) : IDynamicNode
{
    private ASink<IObj?>? _action;
    private IObj? _shown;

    public void AttachToParent(IObj parent)
    {
        Show(parent, element.Get());
        _action = element.MapAction(child => Show(parent, child));
    }

    public void Destroy()
    {
        element.Destroy();
        _action?.Destroy();
    }

    private void Show(IObj parent, IObj? child)
    {
        // The sink's first run can bring the very child that was there on attaching.
        if (child == _shown)
        {
            return;
        }

        _shown?.Destroy();
        _shown = child;
        if (child is not null)
        {
            parent.Add(child);
        }
    }
}
