/*
 * Draws each sprite of a skeleton's pose under its own matrix, with images taken from a cache of
 * sprite levels that needs the stage scale set first. Matrices are set outright rather than
 * stacked, and the canvas is left with the identity.
 */
using MergeCards.Platform.Graphics;
using MergeCards.Platform.Skeletons;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>Paints a skeleton in its present pose, centred on the object that carries it.</summary>
internal sealed class SkeletonPainter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SpriteLevels _levels = new();
    private readonly SKPaint _paint = new();

    /// <param name="canvas">In surface pixels.</param>
    /// <param name="view">Maps the stage to the surface.</param>
    public void Paint(SKCanvas canvas, DisplayObject item, Skeleton skeleton, in SKMatrix view)
    {
        _levels.StageScale = view.ScaleX;
        var own = item.Transform(view);
        var magnification = skeleton.Data.Scale * Math.Max(Math.Abs(item.Scale.X), Math.Abs(item.Scale.Y));
        _paint.Color = Color.White.WithAlpha(skeleton.Opacity).ToSkia();
        foreach (var (sprite, m) in skeleton.Pose())
        {
            if (sprite is not null)
            {
                // The pose's matrices transform row vectors and Skia's transform columns, so M21
                // and M12 change places and the translation moves into the last column.
                canvas.SetMatrix(own.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
                canvas.DrawImage(_levels.Get(sprite, magnification).Image, BoxOf(sprite), Smooth, _paint);
            }
        }

        canvas.ResetMatrix();
    }

    public void Sweep() => _levels.Sweep();

    public void Dispose()
    {
        _levels.Dispose();
        _paint.Dispose();
    }

    private static SKRect BoxOf(Sprite sprite)
    {
        var (width, height) = (sprite.Rect.Width, sprite.Rect.Height);
        // The pivot is a fraction from the bottom left while y grows downwards: pivot 0 puts the
        // box's bottom edge at the origin.
        return SKRect.Create(-sprite.Pivot.X * width, (sprite.Pivot.Y - 1) * height, width, height);
    }
}
