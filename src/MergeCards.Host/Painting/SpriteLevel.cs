using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// A sprite at one size. Another thread starts making it at once; whoever needs it before it is done waits for it, or
/// makes it if that thread has not begun.
/// </summary>
internal sealed class SpriteLevel : IDisposable
{
    private const int MinSide = 8;

    private static readonly SKSamplingOptions Reducing = new(SKCubicResampler.CatmullRom);
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    private readonly Lazy<(SKImage Image, SKColor? FlatColor)> _made;

    /// <param name="scale">Pixels of this level per pixel of the sprite, at most 1.</param>
    /// <param name="larger">A level to reduce, which spares decoding the page. It must outlive this one.</param>
    public SpriteLevel(Sprite sprite, float scale, SpriteLevel? larger = null)
    {
        _made = new(() =>
        {
            var size = new SKSizeI(Side(sprite.Rect.Width, scale), Side(sprite.Rect.Height, scale));
            var image = larger is null ? Decode(sprite, size) : Reduce(larger.Image, size);
            return (image, FindFlatColor(image));
        });
        Task.Run(() => _made.Value);
    }

    public SKImage Image => _made.Value.Image;

    /// <summary>The colour of every pixel, if they are all alike.</summary>
    public SKColor? FlatColor => _made.Value.FlatColor;

    public void Dispose() => Image.Dispose();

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
}
