using MergeCards.Desktop.Windowing;
using SkiaSharp;

namespace MergeCards.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Size">The window's size; with none it is fitted to the display.</param>
internal sealed record LaunchOptions(string DataPath, int Seed, SKSizeI? Size, RendererKind Renderer);
