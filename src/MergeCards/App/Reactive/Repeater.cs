namespace MergeCards.App.Reactive;

/// <summary>
/// Keeps a run of children of a UI node equal to a list. Each new list destroys all the children of the one before.
/// </summary>
public sealed class Repeater(Prop<List<IObj>> elements) : IDynamicNode
{
    private ASink<List<IObj>>? _action;
    private List<IObj>? _shown;

    public void AttachToParent(IObj parent)
    {
        Show(parent, elements.Get());
        _action = elements.MapAction(children => Show(parent, children));
    }

    /// <summary>Stops following the list, which lives on until its own source is destroyed.</summary>
    public void Destroy() => _action?.Destroy();

    private void Show(IObj parent, List<IObj>? children)
    {
        // The sink's first run can bring the very list that was there on attaching.
        if (children == _shown)
        {
            return;
        }

        _shown?.ForEach(child => child.Destroy());
        _shown = children;
        children?.ForEach(child => parent.Add(child));
    }
}
