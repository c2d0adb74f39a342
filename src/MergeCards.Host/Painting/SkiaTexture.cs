using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>A texture that holds no pixels: it is decoded when a sprite is cut from it, on any thread.</summary>
internal sealed class SkiaTexture(int width, int height, Func<SKImage> decode) : ITexture
{
    public int Width => width;

    public int Height => height;

    /// <summary>Null when the bytes are no picture.</summary>
    public static SkiaTexture? FromEncoded(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var info = Rasters.Info(codec.Info.Width, codec.Info.Height);
        return new SkiaTexture(info.Width, info.Height, () =>
        {
            using var bitmap = SKBitmap.Decode(encoded, info) ?? new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        });
    }

    public static SkiaTexture Filled(int width, int height, Color fill) =>
        new(width, height, () => Rasters.Paint(width, height, canvas => canvas.Clear(fill.ToSkia())));

    /// <param name="rect">In texture pixels, from the bottom left.</param>
    public SKImage Cut(Rect rect)
    {
        using var page = decode();
        return Rasters.Paint(
            Math.Max(1, (int)rect.Width),
            Math.Max(1, (int)rect.Height),
            canvas => canvas.DrawImage(page, -rect.Left, rect.Top - height, SKSamplingOptions.Default));
    }
}
