using SkiaSharp;

namespace AssetBuild.Art;

/// <summary>Encodes PNG files, trading a little size for a much faster build and load.</summary>
internal static class Png
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.Up, zLibLevel: 4);

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(Options)!;
        return data.ToArray();
    }
}
