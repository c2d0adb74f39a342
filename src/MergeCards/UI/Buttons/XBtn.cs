using MergeCards.Platform.Input;
using MergeCards.UI.Binding;

namespace MergeCards.UI.Buttons;

/// <summary>
/// An image that acts on taps and drags. Its <see cref="SButton"/> decides when a press is a click; this node decides
/// what a click does.
/// </summary>
/// <param name="animate">Whether the button grows while pressed. That takes over the node's scale.</param>
/// <param name="sound">Played at a press in place of the usual button sound.</param>
public class XBtn(
    ImageKey assetKey,
    NodeOptions options,
    ImageMode mode = ImageMode.Simple,
    Action? handler = null,
    bool animate = false,
    Action? sound = null) : XImg(assetKey, options, mode), IBtn
{
    private readonly LockerGroup _locker = new();
    private Action<PointerEvent>? _onPotentialDrag;
    private Action<PointerEvent>? _onDrag;
    private Action<PointerEvent>? _onEndDrag;
    private Action? _interceptor;
    private string? _tag;

    /// <summary>Set from the press until the end of its drag.</summary>
    public bool IsScrolling { get; internal set; }

    /// <summary>Whether a locker would keep the handler from running now.</summary>
    internal bool IsHandlerLocked => handler is not null && _locker.Locked();

    protected Action<PointerEvent>? BeginDragHandler { get; set; }

    protected Action<PointerEvent>? EnterHandler { get; set; }

    protected Action<PointerEvent>? ExitHandler { get; set; }

    // Losing the engine object would cut off the drag.
    protected override bool CanBeCulled => !IsScrolling;

    public override bool RaycastTarget() => true;

    public override XType GetComponentType() => XType.Button;

    public void SetTag(string? tag) => _tag = tag;

    public void Intercept(Action interceptor) => _interceptor = interceptor;

    public IBtn AddLock(Locker? locker) => locker is null ? this : AddLock([locker]);

    public IBtn AddLock(params Locker[]? lockers)
    {
        _locker.Add(lockers ?? []);
        return this;
    }

    public IBtn OnStartDrag(Action<PointerEvent> handler)
    {
        _onPotentialDrag = handler;
        return this;
    }

    public IBtn OnDrag(Action<PointerEvent> handler)
    {
        _onDrag = handler;
        return this;
    }

    public IBtn OnEndDrag(Action<PointerEvent> handler)
    {
        _onEndDrag = handler;
        return this;
    }

    public void ClearDragHandlers() => _onPotentialDrag = _onDrag = _onEndDrag = null;

    /// <summary>The click: the interceptor, if one waits, and then the handler, unless a locker refuses.</summary>
    public void InvokeHandler()
    {
        _interceptor?.Invoke();
        _interceptor = null;

        if (IsHandlerLocked)
        {
            DLog.Log($"Lockers: {_locker.AllLockers()}");
            return;
        }

        handler?.Invoke();
    }

    public void InvokeOnDragStartHandler(PointerEvent e) => _onPotentialDrag?.Invoke(e);

    public void InvokeOnDragHandler(PointerEvent e) => _onDrag?.Invoke(e);

    public void InvokeOnDragEndHandler(PointerEvent e) => _onEndDrag?.Invoke(e);

    public void InvokeOnBeginDragHandler(PointerEvent e) => BeginDragHandler?.Invoke(e);

    public void InvokeEnterHandler(PointerEvent e) => EnterHandler?.Invoke(e);

    public void InvokeExitHandler(PointerEvent e) => ExitHandler?.Invoke(e);

    protected override void OnMake(XWrap wrap)
    {
        base.OnMake(wrap);
        var button = wrap.Btn!;
        CurScroll?.RegisterScroller(button);
        button.SetXBtn(this, animate);
        button.SetRaycastTarget(this);
        button.TutorTag = _tag;
        button.Sound = sound;
        UiControl.Register(_tag, this);
    }

    protected override void OnUnmake()
    {
        base.OnUnmake();
        var button = Wrap!.Btn!;
        UiControl.Unregister(button.TutorTag);
        button.Clear();
    }
}
