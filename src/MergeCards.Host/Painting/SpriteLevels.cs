using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// Keeps each sprite cut from its page and reduced to about the size at which it is painted. Plain bilinear filtering
/// is then smooth, and on the CPU it is several times as fast as blending mipmaps.
/// </summary>
internal sealed class SpriteLevels : IDisposable
{
    // A picture may be enlarged by this many octaves before the next larger level is taken.
    private const float Tolerance = 0.2f;
    private const int SmallestLevel = -3;
    private const int MinSide = 8;

    private static readonly SKSamplingOptions Reducing = new(SKCubicResampler.CatmullRom);
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    private readonly AgingCache<(Sprite Sprite, float Scale), SKImage> _levels = new();

    /// <param name="stageScale">Surface pixels per stage unit.</param>
    /// <param name="magnification">Stage units per sprite pixel.</param>
    public SKImage Get(Sprite sprite, float stageScale, float magnification)
    {
        var level = Math.Max(SmallestLevel, MathF.Ceiling(MathF.Log2(magnification) - Tolerance));
        var key = (sprite, Scale: Math.Min(1, stageScale * MathF.Pow(2, level)));
        return _levels.Find(key) ?? _levels.Add(key, Reduce(sprite, key.Scale));
    }

    public void Sweep() => _levels.Sweep();

    public void Dispose() => _levels.Dispose();

    private static SKImage Reduce(Sprite sprite, float scale)
    {
        var image = Cut(sprite);
        var width = Math.Max(Math.Min(image.Width, MinSide), (int)MathF.Round(image.Width * scale));
        var height = Math.Max(Math.Min(image.Height, MinSide), (int)MathF.Round(image.Height * scale));

        // Neither filter looks far enough around a pixel to more than halve a picture in one step.
        while (image.Width > 2 * width || image.Height > 2 * height)
        {
            image = Resize(image, Math.Max(width, image.Width / 2), Math.Max(height, image.Height / 2), Halving);
        }

        return image.Width == width && image.Height == height ? image : Resize(image, width, height, Reducing);
    }

    private static SKImage Cut(Sprite sprite)
    {
        var page = ((SkiaTexture)sprite.Texture).Image;
        var rect = sprite.Rect;
        return Rasters.Paint(
            Math.Max(1, (int)rect.Width),
            Math.Max(1, (int)rect.Height),
            canvas => canvas.DrawImage(page, -rect.Left, rect.Top - page.Height, SKSamplingOptions.Default));
    }

    private static SKImage Resize(SKImage image, int width, int height, SKSamplingOptions sampling)
    {
        using (image)
        {
            return Rasters.Paint(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), sampling));
        }
    }
}
