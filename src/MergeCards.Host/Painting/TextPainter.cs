/*
 * Paints a text object by drawing the same glyph runs up to three times, each coat over the one
 * before. Paint gets a layout from the typesetter, sets the object's matrix, and sends each coat
 * through PaintCoat, which places the lines and sets up the shared paint. Because that paint is
 * reused, whoever gives it a blur or shader must take it off again before disposing of it. The
 * public Reach tells how far the result can extend, from the same layout and material widths.
 */
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>Paints text objects in three coats: underlay, outline, face.</summary>
internal sealed class TextPainter(Typesetter typesetter) : IDisposable
{
    /// <summary>
    /// Material widths and offsets scale with the text: at font size 50 a unit is 4, so the thin
    /// outline grows the glyphs by 2.4.
    /// </summary>
    private const float EmsPerMaterialUnit = 0.08f;
    private const float ThinOutline = 0.6f;

    // A blur's sigma is its softness; three of them take in all that shows of it.
    private const float BlurReach = 3;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _fade = new();

    /// <param name="canvas">In surface pixels.</param>
    /// <param name="view">Maps the stage to the surface.</param>
    public void Paint(SKCanvas canvas, TextObject item, in SKMatrix view)
    {
        var face = item.Color.ToSkia();
        if (face.Alpha == 0 || item.Text.Length == 0 || item.Scale.X == 0 || item.Scale.Y == 0)
        {
            return;
        }

        var layout = typesetter.Layout(
            item.Text, item.FontSize, item.LineSpacing, item.Size.X, item.Ellipsis ? item.Size.Y : null);
        var material = item.Material;
        // RestoreToCount goes back to this depth, which also closes the fading layer if one was
        // opened.
        var saved = canvas.Save();
        canvas.SetMatrix(item.Transform(view));

        // The coats fade as one; faded each by itself, the outline would show through the face.
        if (face.Alpha < 255 && (material.UnderlayOn || material.OutlineColor is not null))
        {
            // Only the alpha of this colour matters when the layer is merged. With a face alpha of
            // 128, the coats are painted with an opaque face and the finished layer is then laid
            // down at about half strength.
            _fade.Color = face;
            canvas.SaveLayer(Reach(item, layout), _fade);
            face = face.WithAlpha(255);
        }

        if (material.UnderlayOn)
        {
            PaintUnderlay(canvas, item, layout);
        }

        if (material.OutlineColor is { } outline)
        {
            // The outline's stroke also covers the inner edge of the glyphs, so the face has to
            // come after it.
            PaintCoat(canvas, item, layout, outline.ToSkia(), (material.OutlineWidth ?? ThinOutline) * Unit(item));
        }

        PaintCoat(canvas, item, layout, face, growth: 0, item.Gradient);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Where the text can put pixels, with its outline and underlay, in the object's own space.</summary>
    public SKRect Reach(TextObject item)
    {
        if (item.Text.Length == 0)
        {
            return SKRect.Empty;
        }

        // These are the arguments that Paint passes, so both work from the same line breaks.
        var layout = typesetter.Layout(
            item.Text, item.FontSize, item.LineSpacing, item.Size.X, item.Ellipsis ? item.Size.Y : null);
        var (material, unit) = (item.Material, Unit(item));
        var outline = material.OutlineColor is null ? 0 : (material.OutlineWidth ?? ThinOutline) * unit;
        // The larger offset is allowed for on all sides. Offsets of 1 and -2, a dilation of 0.5
        // and a softness of 1 make 2 + 0.5 + 3 = 5.5 units, or 22 at font size 50.
        var underlay = material.UnderlayOn
            ? (Math.Max(Math.Abs(material.UnderlayOffsetX), Math.Abs(material.UnderlayOffsetY))
                + Math.Max(0, material.UnderlayDilate) + BlurReach * Math.Max(0, material.UnderlaySoftness)) * unit
            : 0;
        var reach = Reach(item, layout);
        // Outline and underlay both spread from the same glyph box, so the wider of them is enough
        // and they are not added.
        return SKRect.Inflate(reach, Math.Max(outline, underlay), Math.Max(outline, underlay));
    }

    public void Dispose()
    {
        _paint.Dispose();
        _fade.Dispose();
    }

    private static float Unit(TextObject item) => item.FontSize * EmsPerMaterialUnit;

    /// <summary>The glyphs' box, with room for those that reach beyond their advance.</summary>
    private static SKRect Reach(TextObject item, TextLayout layout)
    {
        var box = item.LocalBox();
        var left = TextLayout.LineLeft(box, item.Alignment, layout.Size.X);
        var top = layout.FirstBaseline(box, item.Alignment) - item.FontSize;
        return SKRect.Inflate(
            SKRect.Create(left, top, layout.Size.X, layout.Size.Y), item.FontSize / 2, item.FontSize / 2);
    }

    private static SKShader Shade(TextGradient gradient, Color face, float top, float bottom)
    {
        return SKShader.CreateLinearGradient(
            new SKPoint(0, top),
            new SKPoint(0, bottom),
            [Tint(gradient.Top), Tint(gradient.Bottom)],
            SKShaderTileMode.Clamp);

        // The face's alpha is left out here because the paint's own alpha already applies to the
        // shader; with it, a faded text would fade twice.
        SKColor Tint(Color color) => new Color(color.R * face.R, color.G * face.G, color.B * face.B, color.A).ToSkia();
    }

    private void PaintUnderlay(SKCanvas canvas, TextObject item, TextLayout layout)
    {
        var (material, unit) = (item.Material, Unit(item));
        using var blur = material.UnderlaySoftness > 0
            ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, material.UnderlaySoftness * unit)
            : null;
        _paint.MaskFilter = blur;
        canvas.Save();
        // The canvas counts y downwards, so a positive vertical offset is negated to move the
        // underlay up.
        canvas.Translate(material.UnderlayOffsetX * unit, -material.UnderlayOffsetY * unit);
        PaintCoat(canvas, item, layout, material.UnderlayColor.ToSkia(), material.UnderlayDilate * unit);
        canvas.Restore();
        // Cleared before the blur is disposed of, and so that the outline and face stay sharp.
        _paint.MaskFilter = null;
    }

    private void PaintCoat(
        SKCanvas canvas, TextObject item, TextLayout layout, SKColor color, float growth, TextGradient? gradient = null)
    {
        _paint.Color = color;
        _paint.Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke lies half inside the contour, so it takes twice the growth to widen a glyph by
        // that much on each side. Zero or negative growth just fills.
        _paint.StrokeWidth = 2 * growth;

        var box = item.LocalBox();
        var baseline = layout.FirstBaseline(box, item.Alignment);
        foreach (var (glyphs, width) in layout.Lines)
        {
            if (glyphs is not null)
            {
                // Each line gets its own shader, so the gradient starts afresh at the top of its
                // capitals and ends at its baseline; descenders keep the bottom colour.
                using var shader = gradient is { } shades
                    ? Shade(shades, item.Color, baseline - layout.CapHeight, baseline)
                    : null;
                _paint.Shader = shader;
                canvas.DrawText(glyphs, TextLayout.LineLeft(box, item.Alignment, width), baseline, _paint);
                _paint.Shader = null;
            }

            // An empty line paints nothing but still takes up its step.
            baseline += layout.LineStep;
        }
    }
}
