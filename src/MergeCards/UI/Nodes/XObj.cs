namespace MergeCards.UI.Nodes;

/// <summary>
/// The base of all nodes, and by itself a container that draws nothing. A node owns its children, its dynamic nodes and
/// its sinks; the engine object of a drawing kind is only borrowed while the node is shown.
/// </summary>
public partial class XObj : IObj
{
    private static int _nextSerial = -1;

    private readonly BaseProp? _showSink;
    private List<IDynamicNode>? _dynamicNodes;
    private string? _id;

    public XObj(NodeOptions options)
        : this(options, needEngineObject: false)
    {
    }

    /// <param name="needEngineObject">Whether the kind draws; it must then name its component type.</param>
    /// <param name="defaultSize">Stands in for a size that the options leave open, in place of the content's.</param>
    protected XObj(NodeOptions options, bool needEngineObject, U? defaultSize = null)
    {
        Width = options.Width ?? defaultSize ?? U.Content;
        Height = options.Height ?? defaultSize ?? U.Content;
        Pads = options.Pads;
        Block = options.Layout == Layout.Block;
        Anchor = options.Anchor;
        Alignment = options.Alignment;
        X = options.X;
        Y = options.Y;
        ScaleX = options.ScaleX;
        ScaleY = options.ScaleY;
        Angle = options.Angle;
        _id = options.Id;
        _z = options.Z;
        _opacity = options.Opacity;
        _needEngineObject = needEngineObject;
        _wantsShow = options.Show?.Get() ?? true;
        _showSink = options.Show?.MapAction(OnShowChanged);
        LiveCount++;
    }

    /// <summary>How many nodes have been made and not destroyed. A count that keeps growing means a leak.</summary>
    public static int LiveCount { get; private set; }

    public virtual string? Id
    {
        get => _id;
        set => _id = value;
    }

    /// <summary>The node's serial number, in order of construction.</summary>
    public int ZId { get; } = _nextSerial++;

    public XObj? Parent { get; private set; }

    public bool Destroyed { get; private set; }

    /// <summary>While set, the buttons of this subtree still swallow taps, but neither react nor act.</summary>
    public bool Inert { get; set; }

    /// <summary>The pane that clips this node, if any. A pane refers to itself.</summary>
    public XScroll? CurScroll { get; protected set; }

    /// <summary>The block children, in order of adding.</summary>
    protected internal FList BChildren { get; } = new();

    /// <summary>The fixed children, in order of adding.</summary>
    protected internal FList FChildren { get; } = new();

    /// <summary>The sink that feeds a kind's content. It is destroyed with the node.</summary>
    protected BaseProp? ContentSink { get; set; }

    /// <summary>Whether the node is gone, or lies in an <see cref="Inert"/> subtree.</summary>
    internal bool IgnoresTaps => Destroyed || Inert || Parent is { IgnoresTaps: true };

    private ChildWalk Children => new(BChildren.GetEnumerator(), FChildren.GetEnumerator());

    private ChildWalk ActiveChildren => new(BChildren.Active, FChildren.Active);

    private string Condition => $"[{Id}]:{(Destroyed ? "Destroyed" : "Exist")}";

    public IObj this[params IEnumerable<IObj?> children]
    {
        get
        {
            foreach (var child in children.OfType<IObj>())
            {
                Add(child);
            }

            return this;
        }
    }

    public IObj this[IDynamicNode node]
    {
        get
        {
            Add(node);
            return this;
        }
    }

    public XObj GetImpl() => this;

    public IObj Add(IObj[] nodes) => this[nodes];

    public void Add(IObj child)
    {
        var node = child.GetImpl();
        if (Destroyed || node.Destroyed || node.Parent is not null)
        {
            Report($"Bad operation (deleted) potential child: {node.Condition}, potential parent: {Condition}");
            return;
        }

        node.Parent = this;
        if (CurScroll is not null)
        {
            node.SetScrollRec(CurScroll);
        }

        ListFor(node).Add(node);
        if (Active)
        {
            node.SetDirty();
        }
    }

    public void Add(IDynamicNode node)
    {
        node.AttachToParent(this);
        (_dynamicNodes ??= []).Add(node);
    }

    /// <summary>Moves the node. It appears anew, with the z, the opacity and the pane of its new place.</summary>
    public void ChangeParent(IObj? newParent)
    {
        if (Destroyed || newParent is null || Parent is null)
        {
            Report($"Bad operation (change parent) [{Id}]");
            return;
        }

        if (Active)
        {
            ShutDown();
        }

        Detach();
        ForgetOuterScroll();
        newParent.Add(this);
    }

    public void PropToDestroy(params BaseProp?[] props) => Add(new Watcher(() =>
    {
        foreach (var prop in props)
        {
            prop?.Destroy();
        }
    }));

    public void Destroy()
    {
        if (Destroyed)
        {
            Report($"[Lifecycle] Object {Id} is destroyed");
            return;
        }

        if (Parent is null)
        {
            Report($"parent is null. Object {Id} was not assigned");
        }

        OnDestroy();
        Destroyed = true;
        LiveCount--;
        _showSink?.Destroy();
        ContentSink?.Destroy();
        Deactivate();
        Detach();
        DestroyDynamicNodes();
        DestroyAll(BChildren);
        DestroyAll(FChildren);
    }

    /// <summary>Destroys the block children. The fixed ones stay.</summary>
    public void ClearChildren() => DestroyAll(BChildren);

    /// <summary>Puts the whole subtree into a pane, inner panes included.</summary>
    public void SetScrollRec(XScroll scroll)
    {
        CurScroll = scroll;
        foreach (var child in Children)
        {
            child.SetScrollRec(scroll);
        }
    }

    /// <summary>Runs before anything else when the node is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    private static void Report(string message) => Assert.True(false, message);

    private static void DestroyAll(FList children)
    {
        // Each child takes itself off the list, and its clean-up may take siblings with it.
        while (children.Count > 0)
        {
            children[children.Count - 1].Destroy();
        }
    }

    private FList ListFor(XObj child) => child.Block ? BChildren : FChildren;

    private void Detach()
    {
        Parent?.ListFor(this).Remove(this);
        Parent = null;
    }

    private void DestroyDynamicNodes()
    {
        for (var i = 0; i < _dynamicNodes?.Count; i++)
        {
            _dynamicNodes[i].Destroy();
        }

        _dynamicNodes = null;
    }

    private void ForgetOuterScroll()
    {
        CurScroll = this as XScroll ?? Parent?.CurScroll;
        foreach (var child in Children)
        {
            child.ForgetOuterScroll();
        }
    }
}
