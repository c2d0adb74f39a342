using System.Numerics;
using MergeCards.Host.Background;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// Paints image objects. An upright image that looks as it did when it was last painted is painted once into a stamp of
/// its exact pixel size and from then on only copied, which is both sharper and much cheaper than filtering it anew.
/// Whether an image is stamped depends only on the stamps made so far and on its own last look, so that a surface
/// that repaints only its changes shows what a whole repaint would.
/// </summary>
internal sealed class ImagePainter(Stage stage) : IDisposable
{
    private readonly SpriteBrush _brush = new();
    private readonly AgingCache<Look, SKImage> _stamps = new();
    private readonly SKPaint _stampPaint = new();
    private readonly SKPaint _maskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private int _frame;

    /// <param name="stageScale">Surface pixels per stage unit.</param>
    /// <param name="frame">Tells the frame from those before it, on the surface that it is painted on.</param>
    public void BeginFrame(float stageScale, int frame)
    {
        _brush.StageScale = stageScale;
        _frame = frame;
    }

    /// <summary>Has the sprite of an image that has changed decoded in the background, while the frame goes on.</summary>
    public void Prepare(ImageObject image) => _brush.Prepare(image);

    /// <param name="canvas">In surface pixels.</param>
    /// <param name="view">Maps the stage to the surface.</param>
    /// <param name="painted">What the surface shows of the image; its look is brought up to date.</param>
    public void Paint(SKCanvas canvas, ImageObject item, in SKMatrix view, ref PaintedObject painted)
    {
        if (painted.LookFrame != _frame)
        {
            painted.StampDue = false;
        }

        var color = item.Color.ToSkia();
        if (color.Alpha == 0)
        {
            return;
        }

        if (item.Stencil.IsMasked)
        {
            PaintMasked(canvas, item, color, view, ref painted);
        }
        else
        {
            PaintPlain(canvas, item, color, view, ref painted);
        }
    }

    /// <inheritdoc cref="SpriteBrush.Foresee"/>
    public void Foresee(Sprite sprite, SpareThreads threads) => _brush.Foresee(sprite, threads);

    /// <summary>Lets go of what has not been used since the last sweep, but for the stamps that the surface shows.</summary>
    public void Sweep(PaintRecord shown)
    {
        foreach (var painted in shown.Objects.Values)
        {
            if (painted.Look is { } look)
            {
                _stamps.Find(look);
            }
        }

        _stamps.Sweep();
        _brush.Sweep();
    }

    public void Dispose()
    {
        _stamps.Dispose();
        _brush.Dispose();
        _stampPaint.Dispose();
        _maskPaint.Dispose();
    }

    private void PaintMasked(SKCanvas canvas, ImageObject item, SKColor color, in SKMatrix view, ref PaintedObject painted)
    {
        var bounds = item.Transform(view).MapRect(item.LocalBox());
        canvas.SaveLayer(bounds, null);
        PaintPlain(canvas, item, color, view, ref painted);
        canvas.SaveLayer(bounds, _maskPaint);
        foreach (var other in stage.Shown)
        {
            if (other is ImageObject mask && mask.Stencil == Stencil.Mask(item.Stencil.Id))
            {
                // Only the mask's coverage counts here, so it needs no stamp, and its own look stays as it was.
                var asMask = default(PaintedObject);
                PaintPlain(canvas, mask, SKColors.White, view, ref asMask, stamped: false);
            }
        }

        canvas.Restore();
        canvas.Restore();
    }

    private void PaintPlain(
        SKCanvas canvas, ImageObject item, SKColor color, in SKMatrix view, ref PaintedObject painted,
        bool stamped = true)
    {
        var transform = item.Transform(view);
        var bounds = transform.MapRect(item.LocalBox());
        if (item.Sprite is not { } sprite || item.Size.X <= 0 || item.Size.Y <= 0 || canvas.QuickReject(bounds))
        {
            return;
        }

        // Backdrops are a plain white sprite, tinted: filling is far cheaper than filtering a screenful of it.
        if (item is { Rotation: 0, Type: not ImageType.Filled } && _brush.FlatColor(item, sprite) == SKColors.White)
        {
            _stampPaint.Color = color;
            canvas.DrawRect(bounds, _stampPaint);
            return;
        }

        if (stamped && FindStamp(item, sprite, color.WithAlpha(255), bounds.Size, view, ref painted) is { } stamp)
        {
            _stampPaint.Color = SKColors.White.WithAlpha(color.Alpha);
            var (left, top) = (MathF.Round(bounds.Left), MathF.Round(bounds.Top));
            canvas.DrawImage(stamp, left, top, SKSamplingOptions.Default, _stampPaint);
            return;
        }

        canvas.SetMatrix(transform);
        _brush.Paint(canvas, item, sprite, color);
        canvas.ResetMatrix();
    }

    private SKImage? FindStamp(
        ImageObject item, Sprite sprite, SKColor tint, SKSize size, in SKMatrix view, ref PaintedObject painted)
    {
        // The margin leaves room for backgrounds that hang over the screen's edges, but not for the clouds.
        var (maxWidth, maxHeight) = (view.ScaleX * 1800, view.ScaleY * 3000);
        if (item.Rotation != 0 || item.Type == ImageType.Filled || item.Scale.X <= 0 || item.Scale.Y <= 0
            || size.Width < 1 || size.Height < 1 || size.Width > maxWidth || size.Height > maxHeight)
        {
            (painted.Look, painted.StampDue, painted.LookFrame) = (null, false, _frame);
            return null;
        }

        // An image painted in several parts of a frame is painted alike in all of them.
        var look = new Look(sprite, item.Type, item.Size, item.Scale * view.ScaleX, tint);
        if (painted.LookFrame == _frame)
        {
            return painted.StampDue ? null : _stamps.Find(look);
        }

        // A look that is only passing by, as in a tween, would fill the cache with stamps that are used once.
        var stamp = _stamps.Find(look) ?? (painted.Look == look ? _stamps.Add(look, MakeStamp(item, look)) : null);
        (painted.Look, painted.StampDue, painted.LookFrame) = (look, stamp is null, _frame);
        return stamp;
    }

    private SKImage MakeStamp(ImageObject item, Look look)
    {
        // Rounding up keeps images that are laid edge to edge from leaving a gap.
        var size = look.Size * look.Scale;
        var (width, height) = ((int)MathF.Ceiling(size.X - 0.01f), (int)MathF.Ceiling(size.Y - 0.01f));
        return Rasters.Paint(width, height, canvas =>
        {
            var box = item.LocalBox();
            canvas.Scale(width / box.Width, height / box.Height);
            canvas.Translate(-box.Left, -box.Top);
            _brush.Paint(canvas, item, look.Sprite, look.Tint);
        });
    }

    internal readonly record struct Look(Sprite Sprite, ImageType Type, Vector2 Size, Vector2 Scale, SKColor Tint);
}
