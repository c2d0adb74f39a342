/*
 * Stands a clip in a node tree by passing its placement, scale, opacity and screen position to the
 * root, which exists from construction on, so they work before any element is built. GetImpl hands
 * out the root's own node, and destroying that node ends the clip through the watcher set in the
 * constructor. Calls a clip cannot serve either throw or report an error and return.
 */
using MergeCards.Platform.Input;

namespace MergeCards.Anim.Clips;

// The clip as a node: it moves, scales and fades through its root, and takes no children from outside.
public sealed partial class Clip
{
    /// <summary>
    /// The constructor derives it from the clip's name; a later change stays here and does not
    /// reach the root, which has an id of its own.
    /// </summary>
    public string? Id { get; set; }

    public double X { get => _root.X; set => _root.X = value; }

    public double Y { get => _root.Y; set => _root.Y = value; }

    public int Z { get => _root.Z; set => _root.Z = value; }

    public double ScaleX { get => _root.ScaleX; set => _root.ScaleX = value; }

    public double ScaleY { get => _root.ScaleY; set => _root.ScaleY = value; }

    public double Angle { get => _root.Angle; set => _root.Angle = value; }

    public double Opacity { get => _root.Opacity; set => _root.Opacity = value; }

    public double ScreenX => _root.ScreenX;

    public double ScreenY => _root.ScreenY;

    /// <summary>Kept for the image interface; it draws nothing.</summary>
    public string? AssetKey { get; set; }

    /// <inheritdoc cref="AssetKey"/>
    public Color Color { get; set; }

    /// <inheritdoc cref="AssetKey"/>
    public double FillPercent { get; set; }

    IObj IObj.this[params IEnumerable<IObj?> children] => throw new NotSupportedException();

    IObj IObj.this[IDynamicNode node] => throw new NotSupportedException();

    public static explicit operator XObj(Clip clip) => clip.GetImpl();

    public XObj GetImpl() => _root.GetImpl();

    public void PropToDestroy(params BaseProp?[] props) => _root.PropToDestroy(props);

    /// <summary>
    /// The brackets pick the array overload; a bare locker would call this method again without
    /// end.
    /// </summary>
    public IBtn AddLock(Locker? locker) => locker is null ? this : AddLock([locker]);

    public IBtn AddLock(params Locker[]? lockers)
    {
        // A null array adds nothing. ClickHandler asks this group at each click, so a lock added
        // after the images are built still counts.
        _locker.Add(lockers ?? []);
        return this;
    }

    IObj IObj.Add(IObj[] nodes) => throw new NotSupportedException();

    void IObj.Add(IObj child) => throw new NotSupportedException();

    void IObj.Add(IDynamicNode node) => throw new NotSupportedException();

    /// <summary>
    /// Reports and leaves the clip under its present parent.
    /// </summary>
    void IObj.ChangeParent(IObj newParent) =>
        Report("MethodNotImplementedError", $"ChangeParent method for Clip({ClipName}) is not implemented");

    IImg IImg.MaskWith(IImg mask)
    {
        ReportMissing(nameof(IImg.MaskWith));
        // The caller gets null instead of the clip, so nothing can be chained on the result.
        return null!;
    }

    void IBtn.SetTag(string? tag) => ReportMissing(nameof(IBtn.SetTag));

    void IBtn.Intercept(Action interceptor) => ReportMissing(nameof(IBtn.Intercept));

    IBtn IBtn.OnStartDrag(Action<PointerEvent> handler) => throw new NotImplementedException();

    IBtn IBtn.OnDrag(Action<PointerEvent> handler) => throw new NotImplementedException();

    IBtn IBtn.OnEndDrag(Action<PointerEvent> handler) => throw new NotImplementedException();

    // A clip never takes drag handlers, so it has none to clear.
    void IBtn.ClearDragHandlers()
    {
    }

    private static void ReportMissing(string method) =>
        Report("NotImplementedError", $" method '{method}' is not implemented");
}
