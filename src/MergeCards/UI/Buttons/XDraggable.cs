using MergeCards.Platform.Input;

namespace MergeCards.UI.Buttons;

/// <summary>
/// A button that follows the finger, or one that stays put and receives such buttons. A drop lands on the receiver only
/// if both are fixed children of one parent, with the same anchor.
/// </summary>
/// <remarks>
/// <see cref="SButton"/> reports neither the beginning of a drag nor the pointer's entering and leaving, so lifting and
/// receiving happen only when their handlers are invoked by hand.
/// </remarks>
public class XDraggable : XBtn
{
    private const double LiftedScale = 1.2;
    private const double LiftedOpacity = 0.7;
    private const double LiftSeconds = 0.2;
    private const double SnapSeconds = 0.1;

    /// <param name="isActive">Whether the node moves; otherwise it is a receiver, and drawn sliced.</param>
    public XDraggable(
        ImageKey assetKey, NodeOptions options, Action? handler = null, Action? sound = null, bool isActive = true)
        : base(assetKey, options, isActive ? ImageMode.Simple : ImageMode.Sliced, handler, animate: false, sound)
    {
        DragInitSetup(isActive);
    }

    /// <summary>The receiver under the pointer, if any.</summary>
    public static XDraggable? ActiveReceiver { get; private set; }

    private void DragInitSetup(bool isActive)
    {
        if (isActive)
        {
            BeginDragHandler = _ => Lift();
            OnDrag(Follow);
            OnEndDrag(_ => Drop());
        }
        else
        {
            EnterHandler = _ => ActiveReceiver = this;
            ExitHandler = _ => ActiveReceiver = null;
        }
    }

    private void Lift()
    {
        // Out of the hit test, so that the receivers beneath can be reached.
        SRayCaster.RemoveRaycastTarget(this);
        Goro.Exec(ChangeLook(LiftedScale, LiftedOpacity));
    }

    private void Follow(PointerEvent e)
    {
        X += e.Delta.X / Ui.Scale;
        Y -= e.Delta.Y / Ui.Scale;
    }

    private void Drop()
    {
        SRayCaster.AddRaycastTarget(this);
        if (ActiveReceiver is { Destroyed: false } receiver)
        {
            Goro.MoveTo(this, receiver.X, receiver.Y, SnapSeconds);
        }

        Goro.Exec(ChangeLook(scale: 1, opacity: 1));
    }

    private ATask ChangeLook(double scale, double opacity) =>
        A.All(A.Scale(this, scale, scale, LiftSeconds), A.Opacity(this, opacity, LiftSeconds));
}
