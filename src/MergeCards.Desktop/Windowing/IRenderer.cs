using MergeCards.Host.Painting;

namespace MergeCards.Desktop.Windowing;

/// <summary>Gets a painted frame into a window.</summary>
internal interface IRenderer : IDisposable
{
    /// <summary>Paints and shows the frame, or nothing at all when it shows what the last one did.</summary>
    /// <param name="presenting">Called once the frame is painted, before it is shown.</param>
    void Show(Painter painter, Action presenting);

    /// <summary>Has the next frame paint and show every pixel, as after the window has lost them.</summary>
    void Invalidate();
}
