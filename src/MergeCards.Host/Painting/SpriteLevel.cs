using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// A sprite at one size. Another thread makes it, at once or in its turn; whoever needs it before it is done waits for
/// it, or makes it if that thread has not begun. One that is disposed of before it is made is never made.
/// </summary>
internal sealed class SpriteLevel : IDisposable
{
    private const int MinSide = 8;

    private static readonly SKSamplingOptions Reducing = new(SKCubicResampler.CatmullRom);
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    private readonly Func<(SKImage Image, SKColor? FlatColor)> _make;
    private readonly Lock _lock = new();
    private (SKImage Image, SKColor? FlatColor)? _made;
    private bool _disposed;

    /// <param name="scale">Pixels of this level per pixel of the sprite, at most 1.</param>
    /// <param name="larger">A level to reduce, which spares decoding the page. It must outlive this one.</param>
    /// <param name="soon">Whether the thread pool begins to make it at once; otherwise the caller sees to it.</param>
    public SpriteLevel(Sprite sprite, float scale, SpriteLevel? larger = null, bool soon = true)
    {
        _make = () =>
        {
            var size = new SKSizeI(Side(sprite.Rect.Width, scale), Side(sprite.Rect.Height, scale));
            var image = larger is null ? Decode(sprite, size) : larger.Use(image => Reduce(image, size));
            return (image, FindFlatColor(image));
        };

        if (soon)
        {
            Task.Run(Make);
        }
    }

    public SKImage Image => Use(image => image);

    /// <summary>The colour of every pixel, if they are all alike.</summary>
    public SKColor? FlatColor
    {
        get
        {
            lock (_lock)
            {
                return Made().FlatColor;
            }
        }
    }

    /// <summary>Makes it now, on this thread, unless it is made or disposed of.</summary>
    public void Make()
    {
        lock (_lock)
        {
            if (!_disposed)
            {
                Made();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _disposed = true;
            _made?.Image.Dispose();
        }
    }

    private static int Side(float full, float scale) =>
        Math.Max(Math.Clamp((int)full, 1, MinSide), (int)MathF.Round(full * scale));

    private static SKImage Decode(Sprite sprite, SKSizeI size)
    {
        var whole = ((SkiaTexture)sprite.Texture).Cut(sprite.Rect);
        if (whole.Info.Size == size)
        {
            return whole;
        }

        using (whole)
        {
            return Reduce(whole, size);
        }
    }

    private static SKImage Reduce(SKImage image, SKSizeI size)
    {
        if (image.Width <= 2 * size.Width && image.Height <= 2 * size.Height)
        {
            return Resize(image, size, Reducing);
        }

        // Neither filter looks far enough around a pixel to more than halve a picture in one step.
        var halfSize = new SKSizeI(Math.Max(size.Width, image.Width / 2), Math.Max(size.Height, image.Height / 2));
        using var half = Resize(image, halfSize, Halving);
        return Reduce(half, size);
    }

    private static SKImage Resize(SKImage image, SKSizeI size, SKSamplingOptions sampling) =>
        Rasters.Paint(size.Width, size.Height, canvas => canvas.DrawImage(image, SKRect.Create(size), sampling));

    private static SKColor? FindFlatColor(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        return pixels.ContainsAnyExcept(pixels[0]) ? null : pixmap.GetPixelColor(0, 0);
    }

    /// <summary>Holds off disposal while the image is in use, which a level reduced from this one needs.</summary>
    private T Use<T>(Func<SKImage, T> use)
    {
        lock (_lock)
        {
            return use(Made().Image);
        }
    }

    /// <summary>Called under the lock.</summary>
    private (SKImage Image, SKColor? FlatColor) Made()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _made ??= _make();
    }
}
