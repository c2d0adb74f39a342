using SkiaSharp;

namespace AssetBuild.Art;

/// <summary>
/// A sprite's room on a page: the picture, and a margin that repeats its edge pixels so that filtering and the first
/// mipmaps never pick up a neighbour.
/// </summary>
internal sealed record AtlasCell(Sprite Sprite, SKRectI Bounds)
{
    private const int Margin = 4;

    public SKRectI Picture => SKRectI.Create(new SKPointI(Bounds.Left + Margin, Bounds.Top + Margin), Sprite.Pixels);

    /// <summary>Whole margins across, so that every picture starts on a pixel of those mipmaps too.</summary>
    public static SKSizeI SizeFor(Sprite sprite) => new(Padded(sprite.Pixels.Width), Padded(sprite.Pixels.Height));

    public void Draw(SKBitmap page)
    {
        using var bitmap = Sprite.Drawing.Rasterize(Picture.Width, Picture.Height);
        using var edgeRepeating = bitmap.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(Picture.Left, Picture.Top));
        using var paint = new SKPaint { Shader = edgeRepeating, BlendMode = SKBlendMode.Src };
        using var canvas = new SKCanvas(page);
        canvas.DrawRect(Bounds, paint);
    }

    private static int Padded(int pixels) => (pixels + Margin - 1) / Margin * Margin + 2 * Margin;
}
