/*
 * Draws plates, wells, gradients and text, with every shape ending in Fill and every string in
 * Text. Well stacks two fills, and Plate lays a darkening fill and two gradients over a well. They
 * share one paint, so a method that sets its shader or stroke style must set it back before it
 * returns.
 */
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>Paints the host's own panels in the game's look: dark outlines, light top edges, darker lips.</summary>
internal sealed class PanelBrush(SKCanvas canvas, Typesetter typesetter) : IDisposable
{
    private const float OutlineWidth = 1.5f;
    private const float Lip = 3;

    private static readonly SKColor Outline = new(0x14, 0x1B, 0x45);

    private readonly SKPaint _paint = new() { IsAntialias = true };

    /// <summary>A raised surface, such as a window or a button.</summary>
    public void Plate(SKRect box, float radius, SKColor top, SKColor bottom)
    {
        Well(box, radius, bottom);
        // Darkens the box in the bottom colour; the face drawn next stops 3 units short, which
        // leaves this showing as the lip.
        Fill(box, radius, SKColors.Black.WithAlpha(70));

        var face = box with { Bottom = box.Bottom - Lip };
        Shade(face, radius, top, bottom);
        // The light fades out within the upper half of the face: in a box 40 high with radius 8,
        // the face is 37 high and the light ends min(18.5, 16) = 16 below its top.
        Shade(
            new SKRect(
                face.Left + 2, face.Top + 1.5f, face.Right - 2, face.Top + Math.Min(face.Height / 2, 2 * radius)),
            radius,
            SKColors.White.WithAlpha(90),
            SKColors.White.WithAlpha(0));
    }

    /// <summary>A flat, outlined surface.</summary>
    public void Well(SKRect box, float radius, SKColor color)
    {
        Fill(SKRect.Inflate(box, OutlineWidth, OutlineWidth), radius + OutlineWidth, Outline);
        Fill(box, radius, color);
    }

    public void Fill(SKRect box, float radius, SKColor color)
    {
        _paint.Color = color;
        canvas.DrawRoundRect(box, radius, radius, _paint);
    }

    public void Shade(SKRect box, float radius, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        _paint.Shader = shader;
        // The paint's alpha scales the shader's, so an opaque colour keeps the gradient as given.
        Fill(box, radius, SKColors.White);
        _paint.Shader = null;
    }

    /// <summary>A white, outlined line of text around a point.</summary>
    public void Label(string text, float x, float y, float size)
    {
        var left = x - Width(text, size) / 2;
        // The stroke comes first, so that the white fill covers its inner half: at size 14 it is 2
        // wide, and 1 stays visible around the letters.
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        _paint.StrokeWidth = size / 7;
        Text(text, left, y, size, Outline);
        _paint.Style = SKPaintStyle.Fill;
        Text(text, left, y, size, SKColors.White);
    }

    /// <summary>A line of text whose capitals are centred on <paramref name="y"/>.</summary>
    public void Text(string text, float left, float y, float size, SKColor color)
    {
        var font = typesetter.Font(size);
        _paint.Color = color;
        canvas.DrawText(text, left, y + font.Metrics.CapHeight / 2, SKTextAlign.Left, font, _paint);
    }

    public float Width(string text, float size) => typesetter.Font(size).MeasureText(text);

    public void Dispose() => _paint.Dispose();
}
