using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>A texture that is decoded only when it is first painted.</summary>
internal sealed class SkiaTexture(int width, int height, Func<SKImage> decode) : ITexture, IDisposable
{
    private SKImage? _image;

    public int Width => width;

    public int Height => height;

    public SKImage Image => _image ??= decode();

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

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }
}
