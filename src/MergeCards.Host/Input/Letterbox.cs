using System.Numerics;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Input;

/// <summary>Fits the game's screen into the middle of a surface of any size, and maps the pointer back.</summary>
public readonly struct Letterbox
{
    private readonly int _screenHeight;

    public Letterbox(IScreen screen, int surfaceWidth, int surfaceHeight)
    {
        _screenHeight = screen.Height;
        Scale = Math.Min((float)surfaceWidth / screen.Width, (float)surfaceHeight / screen.Height);
        var width = (int)MathF.Round(screen.Width * Scale);
        var height = (int)MathF.Round(screen.Height * Scale);
        Viewport = SKRectI.Create((surfaceWidth - width) / 2, (surfaceHeight - height) / 2, width, height);
    }

    /// <summary>Surface pixels per screen pixel.</summary>
    public float Scale { get; }

    /// <summary>The surface pixels that show the screen.</summary>
    public SKRectI Viewport { get; }

    /// <summary>
    /// From surface pixels, measured from the top left, to screen pixels, measured from the bottom left.
    /// </summary>
    public Vector2 ToScreen(Vector2 point) =>
        new((point.X - Viewport.Left) / Scale, _screenHeight - (point.Y - Viewport.Top) / Scale);
}
