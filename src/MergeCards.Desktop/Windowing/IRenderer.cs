using MergeCards.Host.Painting;

namespace MergeCards.Desktop.Windowing;

/// <summary>Gets a painted frame into a window.</summary>
internal interface IRenderer : IDisposable
{
    void Show(Painter painter);
}
