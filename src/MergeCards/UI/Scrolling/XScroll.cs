using MergeCards.UI.Binding;

namespace MergeCards.UI.Scrolling;

/// <summary>
/// A window onto block children that may be larger than it. They follow a drag on the pane or on a button inside it,
/// and rest at the edge that the alignment names.
/// </summary>
public sealed class XScroll : XObj, IScroll
{
    private readonly ScrollProcessor _x;
    private readonly ScrollProcessor _y;

    public XScroll(NodeOptions options)
        : base(options, needEngineObject: true)
    {
        _x = new ScrollProcessor { Alignment = Alignment.SideOn(Axis.Horizontal) };
        _y = new ScrollProcessor { Alignment = Alignment.SideOn(Axis.Vertical) };
        CurScroll = this;
    }

    /// <summary>The viewport in stage units.</summary>
    public Rect SRect { get; private set; }

    public bool XScrollEnabled
    {
        get => _x.ScrollEnabled;
        set => _x.ScrollEnabled = value;
    }

    public bool YScrollEnabled
    {
        get => _y.ScrollEnabled;
        set => _y.ScrollEnabled = value;
    }

    /// <inheritdoc cref="ScrollProcessor.ReleaseEvent"/>
    public Action<double>? EndXScroll
    {
        set => _x.ReleaseEvent = value;
    }

    /// <inheritdoc cref="ScrollProcessor.ReleaseEvent"/>
    public Action<double>? EndYScroll
    {
        set => _y.ReleaseEvent = value;
    }

    public double ScrollX
    {
        set => _x.SetDesiredValue(value, Width.Points);
    }

    public double ScrollY
    {
        set => _y.SetDesiredValue(value, Height.Points);
    }

    public double XPos => _x.Pos;

    public double YPos => _y.Pos;

    public override XType GetComponentType() => XType.Scroll;

    /// <summary>Has the drags that start on a button move this pane.</summary>
    internal void RegisterScroller(SButton button) => button.SetScroll(_x, _y);

    internal void UpdateRect() => SRect = StageBox;

    protected internal override void Arrange(Axis axis)
    {
        var processor = axis == Axis.Horizontal ? _x : _y;
        foreach (var child in BChildren.Active)
        {
            child.Place(axis, processor.Calc(RealSize(axis), child.RealSize(axis)));
        }

        ArrangeFixedChildren(axis);
    }

    protected override void OnMake(XWrap wrap)
    {
        RegisterScroller(wrap.Btn!);
        wrap.Btn!.SetRaycastTarget(this);
        wrap.Image!.Color = Color.Clear;
    }

    protected override void OnUnmake() => Wrap!.Btn!.Clear();
}
