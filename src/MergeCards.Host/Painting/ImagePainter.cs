using System.Numerics;
using MergeCards.Host.Background;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// Paints image objects. An upright image that looks as it did in the last frame is painted once into a stamp of its
/// exact pixel size and from then on only copied, which is both sharper and much cheaper than filtering it anew.
/// </summary>
internal sealed class ImagePainter(Stage stage) : IDisposable
{
    private readonly SpriteBrush _brush = new();
    private readonly AgingCache<Look, SKImage> _stamps = new();
    private readonly SKPaint _stampPaint = new();
    private readonly SKPaint _maskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private HashSet<Look> _seenLastFrame = [];
    private HashSet<Look> _seenThisFrame = [];

    /// <param name="stageScale">Surface pixels per stage unit.</param>
    public void BeginFrame(float stageScale)
    {
        _brush.Prepare(stage, stageScale);
        (_seenLastFrame, _seenThisFrame) = (_seenThisFrame, _seenLastFrame);
        _seenThisFrame.Clear();
    }

    /// <param name="canvas">In surface pixels.</param>
    /// <param name="view">Maps the stage to the surface.</param>
    public void Paint(SKCanvas canvas, ImageObject item, in SKMatrix view)
    {
        var color = item.Color.ToSkia();
        if (color.Alpha == 0)
        {
            return;
        }

        if (item.Stencil.IsMasked)
        {
            PaintMasked(canvas, item, color, view);
        }
        else
        {
            PaintPlain(canvas, item, color, view);
        }
    }

    /// <inheritdoc cref="SpriteBrush.Foresee"/>
    public void Foresee(Sprite sprite, SpareThreads threads) => _brush.Foresee(sprite, threads);

    public void Sweep()
    {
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

    private void PaintMasked(SKCanvas canvas, ImageObject item, SKColor color, in SKMatrix view)
    {
        var bounds = item.Transform(view).MapRect(item.LocalBox());
        canvas.SaveLayer(bounds, null);
        PaintPlain(canvas, item, color, view);
        canvas.SaveLayer(bounds, _maskPaint);
        foreach (var other in stage.Shown)
        {
            if (other is ImageObject mask && mask.Stencil == Stencil.Mask(item.Stencil.Id))
            {
                PaintPlain(canvas, mask, SKColors.White, view);
            }
        }

        canvas.Restore();
        canvas.Restore();
    }

    private void PaintPlain(SKCanvas canvas, ImageObject item, SKColor color, in SKMatrix view)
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

        if (FindStamp(item, sprite, color.WithAlpha(255), bounds.Size, view) is { } stamp)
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

    private SKImage? FindStamp(ImageObject item, Sprite sprite, SKColor tint, SKSize size, in SKMatrix view)
    {
        // The margin leaves room for backgrounds that hang over the screen's edges, but not for the clouds.
        var (maxWidth, maxHeight) = (view.ScaleX * 1800, view.ScaleY * 3000);
        if (item.Rotation != 0 || item.Type == ImageType.Filled || item.Scale.X <= 0 || item.Scale.Y <= 0
            || size.Width < 1 || size.Height < 1 || size.Width > maxWidth || size.Height > maxHeight)
        {
            return null;
        }

        var look = new Look(sprite, item.Type, item.Size, item.Scale * view.ScaleX, tint);
        if (_stamps.Find(look) is { } stamp)
        {
            return stamp;
        }

        _seenThisFrame.Add(look);
        return _seenLastFrame.Contains(look) ? _stamps.Add(look, MakeStamp(item, look)) : null;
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

    private readonly record struct Look(Sprite Sprite, ImageType Type, Vector2 Size, Vector2 Scale, SKColor Tint);
}
