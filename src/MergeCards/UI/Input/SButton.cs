using System.Numerics;
using MergeCards.Platform.Input;

namespace MergeCards.UI.Input;

/// <summary>
/// The press handling of a pooled button or scroll pane. It sounds and animates a press, hands drags on, and turns a
/// release into a click unless the pointer travelled too far or the gate refuses.
/// </summary>
public sealed class SButton : IPointerHandler
{
    private const double MaxClickTravel = 50;

    // Scales are in thousandths, so that the steps land exactly on their target.
    private const int RestScale = 1000;
    private const int PressedScale = 1120;
    private const int ScaleStep = 60;

    private static readonly List<SButton> Bound = [];

    private XBtn? _node;
    private XObj? _raycastTarget;
    private ScrollProcessor? _x;
    private ScrollProcessor? _y;
    private bool _animate;
    private bool _dragging;
    private PressState _state;
    private Vector2 _lastPosition;
    private double _travel;
    private int _scale = RestScale;

    private enum PressState
    {
        Idle,
        Pressed,
        Cancelled,
    }

    /// <summary>What the tutorial gate knows this button by.</summary>
    public string? TutorTag { get; set; }

    /// <summary>Played at a press in place of the usual button sound.</summary>
    public Action? Sound { get; set; }

    /// <summary>Starts the press animation of all buttons. Called once, at start-up.</summary>
    public static void Init() => Ticker.OnTick += TickAll;

    /// <summary>Serves a button node. An animated one starts at scale 1, whatever it was given.</summary>
    public void SetXBtn(XBtn node, bool animate)
    {
        if (_node is null)
        {
            Bound.Add(this);
        }

        _node = node;
        _animate = animate;
        if (animate)
        {
            SetScale(node, RestScale);
        }
    }

    public void SetScroll(ScrollProcessor x, ScrollProcessor y) => (_x, _y) = (x, y);

    public void SetRaycastTarget(XObj target)
    {
        _raycastTarget = target;
        SRayCaster.AddRaycastTarget(target);
    }

    /// <summary>Forgets the node and any press in progress, so that the next user starts afresh.</summary>
    public void Clear()
    {
        // The end of the drag will never arrive, and the pane must not be left in the middle of it.
        if (_dragging)
        {
            ReleaseScroll();
        }

        if (_raycastTarget is not null)
        {
            SRayCaster.RemoveRaycastTarget(_raycastTarget);
        }

        Bound.Remove(this);
        _node?.IsScrolling = false;
        _node = null;
        _raycastTarget = null;
        _x = _y = null;
        _state = PressState.Idle;
        _scale = RestScale;
        TutorTag = null;
        Sound = null;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (_state != PressState.Idle || _node is not { IgnoresTaps: false })
        {
            return;
        }

        _state = PressState.Pressed;
        _lastPosition = e.Position;
        _travel = 0;
        PlaySound();
    }

    public void OnInitializePotentialDrag(PointerEvent e)
    {
        _x?.OnTouch(e.Position.X / Ui.Scale);
        _y?.OnTouch(-e.Position.Y / Ui.Scale);
        _node?.IsScrolling = true;
        _node?.InvokeOnDragStartHandler(e);
    }

    public void OnDrag(PointerEvent e)
    {
        _dragging = true;
        _x?.OnMove(e.Position.X / Ui.Scale);
        _y?.OnMove(-e.Position.Y / Ui.Scale);
        _node?.InvokeOnDragHandler(e);

        _travel += Vector2.Distance(_lastPosition, e.Position) / Ui.Scale;
        _lastPosition = e.Position;
        if (_state == PressState.Pressed && _travel > MaxClickTravel)
        {
            _state = PressState.Cancelled;
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        var pressed = _state == PressState.Pressed;

        // Idle before acting: a handler that throws must not leave the button stuck.
        _state = PressState.Idle;
        if (pressed && _node is { IgnoresTaps: false } node && UiControl.ClickAllowed(TutorTag, node.IsHandlerLocked))
        {
            node.InvokeHandler();
        }
    }

    public void OnPointerCancel(PointerEvent e) => _state = PressState.Idle;

    public void OnEndDrag(PointerEvent e)
    {
        ReleaseScroll();
        _node?.IsScrolling = false;
        _node?.InvokeOnDragEndHandler(e);
    }

    private static void TickAll()
    {
        foreach (var button in Bound)
        {
            button.Tick();
        }
    }

    private void Tick()
    {
        var target = _animate && _state == PressState.Pressed ? PressedScale : RestScale;
        if (_node is not null && _scale != target)
        {
            SetScale(_node, _scale + Math.Sign(target - _scale) * ScaleStep);
        }
    }

    private void SetScale(XBtn node, int scale)
    {
        _scale = scale;
        node.ScaleX = node.ScaleY = (double)scale / RestScale;
    }

    private void ReleaseScroll()
    {
        _dragging = false;
        _x?.OnRelease();
        _y?.OnRelease();
    }

    private void PlaySound()
    {
        if (Sound is null)
        {
            Audio.BtnOn();
            return;
        }

        try
        {
            Sound();
        }
        catch (Exception error)
        {
            StatEvents.Error("BTN Play sound error", "", error.StackTrace ?? "");
        }
    }
}
