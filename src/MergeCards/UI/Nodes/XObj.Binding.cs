using MergeCards.UI.Binding;

namespace MergeCards.UI.Nodes;

// Borrowing an engine object while the node is shown, and giving it back.
public partial class XObj
{
    private static readonly FList MakeQueue = new();
    private static readonly FList UnmakeQueue = new();

    private readonly bool _needEngineObject;

    /// <summary>The borrowed engine object, while the node holds one.</summary>
    public XWrap? Wrap { get; private set; }

    /// <summary>
    /// The nodes whose <see cref="BeforeRender"/> runs every frame. They join and leave by themselves.
    /// </summary>
    protected static FList PrerenderQueue { get; } = new();

    public DisplayObject? GetGo() => Wrap?.Go;

    /// <summary>The kind of engine object that the node draws through.</summary>
    public virtual XType GetComponentType() => throw new InvalidOperationException("Cannot instanciate XObj directly");

    /// <summary>Takes objects back before lending any, so that one frame can reuse them.</summary>
    private protected static void UpdateComponents()
    {
        foreach (var node in UnmakeQueue)
        {
            node.ReturnObjectToPool();
        }

        UnmakeQueue.Clear();

        foreach (var node in MakeQueue.Active)
        {
            node.PrepareBinding();
        }

        MakeQueue.Clear();
    }

    private protected static void PreRender()
    {
        foreach (var node in PrerenderQueue)
        {
            node.BeforeRender();
        }
    }

    protected virtual DeferMode GetDeferMode() => DeferMode.Never;

    /// <summary>Runs before layout when a node of mode <see cref="DeferMode.Partial"/> is turned on.</summary>
    protected virtual void OnPreConfigure()
    {
    }

    /// <summary>Where a kind sets up the engine object that it has just been lent.</summary>
    protected virtual void OnMake(XWrap wrap)
    {
    }

    /// <summary>Runs just before the engine object goes back.</summary>
    protected virtual void OnUnmake()
    {
    }

    /// <summary>Runs before layout, every frame, for the members of <see cref="PrerenderQueue"/>.</summary>
    protected virtual void BeforeRender()
    {
    }

    private protected XWrap FetchAndConfigureEngineObject()
    {
        var wrap = Wrap = XPool.Get(this);
        OnMake(wrap);
        return wrap;
    }

    private void PrepareBinding()
    {
        if (!_needEngineObject)
        {
            return;
        }

        switch (GetDeferMode())
        {
            case DeferMode.Never:
                FetchAndConfigureEngineObject();
                break;
            case DeferMode.Partial:
                OnPreConfigure();
                break;
        }
    }

    private void ReturnObjectToPool()
    {
        if (Wrap is { } wrap)
        {
            OnUnmake();
            wrap.Destroy();
            Wrap = null;
        }
    }
}
