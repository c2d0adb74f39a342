/*
 * Checks that `XDraggable` follows the pointer, lets a receiver be found beneath it while lifted,
 * and leaves the raycaster's list when destroyed. The pieces come from `Square`: an active one can
 * be dragged, an inactive one only receives.
 */
using System.Numerics;

namespace MergeCards.Tests.UI.Buttons;

public sealed class XDraggableTests
{
    [Fact]
    public void Draggable_follows_the_finger_and_a_receiver_stays_put() => BareUi.Run(player =>
    {
        var (piece, slot) = (player.Show(Square(x: 0)), player.Show(Square(x: 100, isActive: false)));

        // The same gesture is tried on the receiver first, which must still be at (100, 0)
        // afterwards.
        player.Drag(100, 0, 100, 80);
        player.Drag(0, 0, 60, -40);

        // Pointer positions pass through a conversion, so the piece may be off by a rounding error
        // of less than 0.01.
        Assert.True(Vector2.Distance(new Vector2(60, -40), new Vector2((float)piece.X, (float)piece.Y)) < 0.01);
        Assert.Equal((100, 0), (slot.X, slot.Y));
    });

    [Fact]
    public void Lifted_draggable_lets_the_pointer_through_and_drops_onto_the_receiver() => BareUi.Run(player =>
    {
        var (piece, slot) = (player.Show(Square(x: 0)), player.Show(Square(x: 100, isActive: false)));

        // The handlers are called directly in the order of a real drag: lift the piece, then enter
        // the slot. The slot must be entered before the drag ends, as that decides where the piece
        // lands.
        piece.InvokeOnBeginDragHandler(default);
        slot.InvokeEnterHandler(default);
        player.Wait(0.3);
        Assert.Equal((1.2, 0.7), (piece.ScaleX, piece.Opacity));
        // A lifted piece is no raycast target; otherwise it would hide the receiver beneath the
        // finger.
        Assert.Null(SRayCaster.Raycast(0, 0));

        piece.InvokeOnDragEndHandler(default);
        player.Wait(0.3);
        // The piece takes over the slot's X of 100, and its size and opacity return to normal.
        Assert.Equal((100, 1, 1), (piece.X, piece.ScaleX, piece.Opacity));
        Assert.Contains(piece, SRayCaster.RaycastTargets);
    });

    [Fact]
    public void Destroyed_draggable_leaves_no_press_behind_for_the_next_button() => BareUi.Run(player =>
    {
        player.Show(Square(x: 0)).Destroy();
        player.Frame();
        Assert.Empty(SRayCaster.RaycastTargets);

        // It gets the same pooled object; were that still registered, it would grow two steps in a frame.
        var button = player.Show(X.Btn(BareUi.Plain, width: 40, height: 40, animate: true));
        player.Press(0, 0);
        // The press alone takes one step of 0.06; a leftover registration would have taken two.
        Assert.Equal(1.06, button.ScaleX);
    });

    private static XDraggable Square(double x, bool isActive = true) =>
        new(BareUi.Plain, new NodeOptions { Width = 40, Height = 40 }.FixedAt(Anchor.Middle, x, 0), isActive: isActive);
}
