/*
 * Paints a sprite into an image object's box, stretched, sliced, tiled or partly filled, and
 * tinted by a colour. The decoded images come from a cache of levels, asked for by the
 * magnification at which the sprite will appear, so StageScale has to be set before Prepare or
 * Paint. Sprites foreseen before any scale is known wait in a list that the StageScale setter
 * hands on. One paint is shared by all the ways of painting; Paint sets its colour, filter and
 * antialiasing anew for each image.
 */
using MergeCards.Host.Background;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>Covers an image object's box with its sprite, in the way that its type says.</summary>
internal sealed class SpriteBrush : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SpriteLevels _levels = new();
    private readonly AgingCache<SKColor, SKColorFilter> _tints = new();
    private readonly SKPaint _paint = new();
    private readonly List<(Sprite Sprite, SpareThreads Threads)> _foreseen = [];

    /// <summary>Surface pixels per stage unit.</summary>
    public float StageScale
    {
        set
        {
            // The cache must have the new scale before the waiting sprites are passed on, since
            // that scale is what they were waiting for.
            _levels.StageScale = value;
            foreach (var (sprite, threads) in _foreseen)
            {
                _levels.Foresee(sprite, threads);
            }

            _foreseen.Clear();
        }
    }

    /// <summary>Begins to decode the image's sprite, if it is new, so that sprites new in a frame decode side by side.</summary>
    public void Prepare(ImageObject image)
    {
        if (image.Sprite is { } sprite)
        {
            _levels.Prepare(sprite, Magnification(image, sprite));
        }
    }

    /// <summary>Has the threads decode the sprite at its natural size, once the scale of the frames is known.</summary>
    public void Foresee(Sprite sprite, SpareThreads threads)
    {
        if (_levels.StageScale > 0)
        {
            _levels.Foresee(sprite, threads);
        }
        else
        {
            _foreseen.Add((sprite, threads));
        }
    }

    /// <summary>The sprite's colour, if it has only one.</summary>
    public SKColor? FlatColor(ImageObject item, Sprite sprite) =>
        _levels.Get(sprite, Magnification(item, sprite)).FlatColor;

    /// <param name="canvas">In the object's own space.</param>
    public void Paint(SKCanvas canvas, ImageObject item, Sprite sprite, SKColor color)
    {
        var box = item.LocalBox();
        var image = _levels.Get(sprite, Magnification(item, sprite)).Image;
        // The colour is split: alpha goes into the paint, and the opaque rest into a colour
        // filter. An image that fades therefore keeps using one cached filter instead of adding
        // one for each alpha.
        _paint.Color = SKColors.White.WithAlpha(color.Alpha);
        _paint.ColorFilter = Tint(color.WithAlpha(255));

        // Soft edges would show as seams between slices, and only a turned box needs them.
        _paint.IsAntialias = item.Rotation != 0 && item.Type != ImageType.Sliced;
        switch (item.Type)
        {
            case ImageType.Sliced:
                PaintSliced(canvas, image, sprite, box);
                break;
            case ImageType.Tiled:
                PaintTiled(canvas, image, sprite, box);
                break;
            // A full image falls through to the default case and needs no clip. Negative amounts
            // count as 0.
            case ImageType.Filled when item.FillAmount < 1:
                canvas.Save();
                ClipToFill(canvas, box, item.FillMethod, Math.Max(0, item.FillAmount));
                canvas.DrawImage(image, box, Smooth, _paint);
                canvas.Restore();
                break;
            default:
                canvas.DrawImage(image, box, Smooth, _paint);
                break;
        }
    }

    public void Sweep()
    {
        _levels.Sweep();
        _tints.Sweep();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _levels.Dispose();
        _tints.Dispose();
    }

    /// <summary>
    /// Sliced and tiled sprites keep their natural size in the object's space, so only the object's
    /// scale counts. Others are stretched over the box: a sprite 100 wide in a box 200 wide at
    /// scale 1 gives 2. The larger axis decides, so that neither lacks detail, and absolute values
    /// allow for mirrored objects.
    /// </summary>
    private static float Magnification(ImageObject item, Sprite sprite) =>
        item.Type is ImageType.Sliced or ImageType.Tiled
            ? Math.Max(Math.Abs(item.Scale.X), Math.Abs(item.Scale.Y))
            : Math.Max(
                Math.Abs(item.Scale.X) * item.Size.X / sprite.Rect.Width,
                Math.Abs(item.Scale.Y) * item.Size.Y / sprite.Rect.Height);

    /// <summary>
    /// Narrows the canvas's clip to the filled share of the box, so the caller must save the canvas
    /// before and restore it after. A method without a case leaves the clip as it is, and the image
    /// appears whole.
    /// </summary>
    private static void ClipToFill(SKCanvas canvas, SKRect box, FillMethod method, float amount)
    {
        switch (method)
        {
            case FillMethod.FromLeft:
                canvas.ClipRect(box with { Right = box.Left + box.Width * amount });
                break;
            case FillMethod.FromRight:
                canvas.ClipRect(box with { Left = box.Right - box.Width * amount });
                break;
            case FillMethod.Radial:
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(box.MidX, box.MidY);
                    // The sector starts at twelve o'clock and runs anticlockwise: an amount of
                    // 0.25 sweeps -90 degrees and shows the top left quarter. The oval is three
                    // times the box's width and height, so that its arc passes outside the corners
                    // and only the two straight edges cut the image.
                    builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, -360 * amount, forceMoveTo: false);
                    using var sector = builder.Detach();
                    canvas.ClipPath(sector, antialias: true);
                }

                break;
        }
    }

    /// <summary>The four cuts along one axis. The two margins shrink alike when there is no room for both.</summary>
    private static void Cut(Span<float> cuts, float start, float length, float before, float after)
    {
        // Margins of 30 and 10 in a length of 20 shrink by 0.5 to 15 and 5, so the cuts lie at 0,
        // 15, 15 and 20 and never cross.
        var shrink = before + after > length ? length / (before + after) : 1;
        cuts[0] = start;
        cuts[1] = start + before * shrink;
        cuts[2] = start + length - after * shrink;
        cuts[3] = start + length;
    }

    private void PaintSliced(SKCanvas canvas, SKImage image, Sprite sprite, SKRect box)
    {
        var border = sprite.Border;
        // The decoded image may differ in size from the sprite's rectangle, so borders are
        // converted to image pixels for the source cuts only. With a sprite 100 wide decoded at
        // 50, a border of 20 is read from 10 pixels and drawn 20 units wide.
        var (scaleX, scaleY) = (image.Width / sprite.Rect.Width, image.Height / sprite.Rect.Height);
        Span<float> fromX = stackalloc float[4], fromY = stackalloc float[4];
        Span<float> toX = stackalloc float[4], toY = stackalloc float[4];
        Cut(fromX, 0, image.Width, border.Left * scaleX, border.Right * scaleX);
        Cut(fromY, 0, image.Height, border.Top * scaleY, border.Bottom * scaleY);
        Cut(toX, box.Left, box.Width, border.Left, border.Right);
        Cut(toY, box.Top, box.Height, border.Top, border.Bottom);

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                canvas.DrawImage(image, Slice(fromX, fromY, column, row), Slice(toX, toY, column, row), Smooth, _paint);
            }
        }

        // Borders that meet leave no middle to stretch, so a slice takes at least a sliver of the sprite.
        static SKRect Slice(Span<float> x, Span<float> y, int column, int row) =>
            new(x[column], y[row], Math.Max(x[column + 1], x[column] + 0.01f), Math.Max(y[row + 1], y[row] + 0.01f));
    }

    private void PaintTiled(SKCanvas canvas, SKImage image, Sprite sprite, SKRect box)
    {
        // Scales the image back to the sprite's natural size and anchors the pattern at the box's
        // bottom left, so cut tiles fall at the top and right. In a box 100 high, a sprite 40 high
        // fits twice from the bottom, and 20 units of a third tile show above.
        var tile = SKMatrix.CreateScaleTranslation(
            sprite.Rect.Width / image.Width, sprite.Rect.Height / image.Height, box.Left, box.Bottom);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, tile);
        _paint.Shader = shader;
        canvas.DrawRect(box, _paint);
        // The paint outlives the shader, which is disposed on return, so it must let go of it
        // here.
        _paint.Shader = null;
    }

    /// <summary>
    /// Multiplies the sprite's colours by the tint; white would change nothing and needs no filter.
    /// The cache owns the filters, so callers must not dispose of them.
    /// </summary>
    private SKColorFilter? Tint(SKColor color) =>
        color == SKColors.White
            ? null
            : _tints.Find(color) ?? _tints.Add(color, SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
}
