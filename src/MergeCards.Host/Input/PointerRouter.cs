/*
 * Down, Move, Up and Cancel only queue a step; nothing changes until Dispatch drains the queue, so
 * IsDown and Position tell the state as of the last step handled. A Down goes to the top modal if
 * one is open, else to the active object that the stage's hit test finds. That object's press then
 * turns the later steps into its handler's events until an Up or a Cancel takes it away. At most
 * one object press is held at a time.
 */
using System.Numerics;
using MergeCards.Platform;
using MergeCards.Platform.Graphics;
using MergeCards.Platform.Input;

namespace MergeCards.Host.Input;

/// <summary>
/// Queues the pointer's steps and hands each press, from down to up, to the object on which it began, or to the host's
/// open modal. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class PointerRouter : IPointer
{
    /// <summary>
    /// In screen pixels, measured straight from where the press began.
    /// </summary>
    private const float DragThreshold = 10;

    private readonly Stage _stage;
    private readonly ModalLayer _modals;
    private readonly ILog _log;
    private readonly Queue<(Step Step, Vector2 Position)> _queue = new();
    private readonly Action _dispatchNext;
    private Press? _press;

    public PointerRouter(Stage stage, ModalLayer modals, ILog log)
    {
        _stage = stage;
        _modals = modals;
        _log = log;
        _dispatchNext = DispatchNext;
    }

    private enum Step
    {
        Down,
        Move,
        Up,
        Cancel,
    }

    public bool IsDown { get; private set; }

    public Vector2 Position { get; private set; }

    public void Down(Vector2 position) => _queue.Enqueue((Step.Down, position));

    public void Move(Vector2 position) => _queue.Enqueue((Step.Move, position));

    public void Up(Vector2 position) => _queue.Enqueue((Step.Up, position));

    /// <summary>Ends the press without a click, as when the window loses the focus.</summary>
    public void Cancel() => _queue.Enqueue((Step.Cancel, default));

    internal void Dispatch()
    {
        // Each step is guarded by itself and leaves the queue before its handler runs, so a
        // handler that throws costs only its own step and the loop still comes to an end.
        while (_queue.Count > 0)
        {
            _log.Guard("A pointer handler failed", _dispatchNext);
        }
    }

    private void DispatchNext()
    {
        var (step, position) = _queue.Dequeue();
        // A move without a press leaves this false, and one during a press leaves it true; Up and
        // Cancel clear it.
        IsDown = step == Step.Down || (IsDown && step == Step.Move);
        Position = step == Step.Cancel ? Position : position;
        switch (step)
        {
            case Step.Down:
                // A second Down without an Up between them cancels the first press, so its handler
                // still hears of an end.
                CancelPress();
                Begin(position);
                break;
            case Step.Move:
                _press?.Move(position);
                break;
            // A modal may have opened after the press began on a game object; that object then
            // gets a cancel, not a pointer up.
            case Step.Up when _modals.Top is not null:
                _modals.Release(position);
                CancelPress();
                break;
            case Step.Up:
                TakePress()?.Release(position);
                break;
            case Step.Cancel:
                CancelPress();
                break;
        }
    }

    private void Begin(Vector2 position)
    {
        if (_modals.Top is not null)
        {
            _modals.Press(position);
        }
        else if (_stage.HitTester?.Invoke(position) is { Active: true } target)
        {
            // Stored before its handlers run, so that the press can still be ended if one of them
            // throws.
            _press = new Press(target, position);
            _press.Begin();
        }
    }

    private void CancelPress()
    {
        _modals.CancelPress();
        TakePress()?.Cancel();
    }

    /// <summary>
    /// Forgets the press before the caller ends it, so that no press is ended twice, even if its
    /// handler throws.
    /// </summary>
    private Press? TakePress()
    {
        var press = _press;
        _press = null;
        return press;
    }

    private sealed class Press(DisplayObject target, Vector2 origin)
    {
        private readonly long _activation = target.Activation;
        private PointerEvent _last = new(origin, origin, Vector2.Zero);
        private bool _dragging;

        // A pooled object that was given back may already serve someone else, who must not get the rest of this press.
        private IPointerHandler? Handler => target.Activation == _activation ? target.PointerHandler : null;

        public void Begin()
        {
            Handler?.OnPointerDown(_last);
            Handler?.OnInitializePotentialDrag(_last);
        }

        public void Move(Vector2 position)
        {
            // Once set, this stays set, even when the pointer comes back. From (100, 100), a move
            // to (106, 108) is exactly 10 away and starts the drag; smaller moves were not
            // recorded, so the first drag event's delta is the whole (6, 8).
            _dragging |= Vector2.Distance(position, _last.PressPosition) >= DragThreshold;
            if (_dragging && position != _last.Position)
            {
                Handler?.OnDrag(Advance(position));
            }
        }

        public void Release(Vector2 position)
        {
            // A release far from the last move can itself start the drag, so the handler may get a
            // drag, then the pointer up, then the end of the drag.
            Move(position);
            Handler?.OnPointerUp(Advance(position));
            EndDrag();
        }

        public void Cancel()
        {
            Handler?.OnPointerCancel(_last);
            EndDrag();
        }

        private void EndDrag()
        {
            if (_dragging)
            {
                Handler?.OnEndDrag(_last);
            }
        }

        private PointerEvent Advance(Vector2 position) =>
            _last = _last with { Position = position, Delta = position - _last.Position };
    }
}
