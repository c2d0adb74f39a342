/*
 * Panels are kept in the order they were opened and painted in it, so the last one lies on top,
 * and it alone takes presses. A press is remembered with the panel it began on, and a release
 * becomes a click only if that panel is still on top. Release leaves the press in place, so the
 * caller ends it with CancelPress.
 */
using System.Numerics;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Input;

/// <summary>The stack of the host's own panels over the game.</summary>
public sealed class ModalLayer(IScreen screen)
{
    private readonly List<IModal> _open = [];
    private (IModal Modal, SKPoint At)? _press;

    public IModal? Top => _open.Count > 0 ? _open[^1] : null;

    /// <summary>Screen pixels per point.</summary>
    public float PointSize { get; } = Math.Min(screen.Width / 360f, screen.Height / 640f);

    /// <summary>Changes whenever the open panels would paint otherwise.</summary>
    public int Look
    {
        get
        {
            var look = new HashCode();
            foreach (var modal in _open)
            {
                look.Add(modal);
                look.Add(modal.Look);
            }

            return look.ToHashCode();
        }
    }

    public void Open(IModal modal) => _open.Add(modal);

    public void Close(IModal modal) => _open.Remove(modal);

    /// <summary>
    /// Needs an open panel: with none, the index throws, so PointerRouter checks Top first.
    /// </summary>
    internal void Press(Vector2 position) => _press = (_open[^1], ToPoints(position));

    internal void CancelPress() => _press = null;

    internal void Release(Vector2 position)
    {
        if (_press is var (modal, pressed) && modal == Top)
        {
            modal.Click(pressed, ToPoints(position));
        }
    }

    /// <param name="canvas">In screen pixels from the middle of the screen.</param>
    internal void Paint(SKCanvas canvas)
    {
        foreach (var modal in _open)
        {
            canvas.Save();
            canvas.Scale(PointSize);
            modal.Paint(canvas);
            canvas.Restore();
        }
    }

    /// <summary>
    /// On a 720 × 1280 screen a point is 2 pixels, so (360, 1280), the middle of the top edge,
    /// becomes (0, -320).
    /// </summary>
    private SKPoint ToPoints(Vector2 position) =>
        new((position.X - screen.Width / 2f) / PointSize, (screen.Height / 2f - position.Y) / PointSize);
}
