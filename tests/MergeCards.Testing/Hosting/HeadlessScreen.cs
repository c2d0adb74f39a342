using MergeCards.Platform.Graphics;

namespace MergeCards.Testing.Hosting;

/// <summary>A screen of any size, with insets in pixels for a notch or a system bar.</summary>
public sealed record HeadlessScreen(int Width = 1080, int Height = 1920, int TopInset = 0, int BottomInset = 0)
    : IScreen
{
    public Rect SafeArea => new(0, BottomInset, Width, Height - TopInset - BottomInset);

    public bool KeepAwake { get; set; }
}
