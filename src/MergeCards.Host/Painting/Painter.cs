using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MergeCards.Host.Background;
using MergeCards.Host.Input;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// Paints the stage and the host's panels, letterboxed, onto a GPU, CPU or off-screen canvas: whole, or only where the
/// stage has changed since the frame that a surface's record saw last.
/// </summary>
public sealed class Painter(Stage stage, IScreen screen, ModalLayer modals, Typesetter typesetter) : IDisposable
{
    private const int FramesPerSweep = 600;

    // Past this share of the screen, clipping to the changes costs more than it saves.
    private const float MostDamage = 0.6f;

    // Covers the pixels that antialiasing and rounding to whole pixels add around an object's box.
    private const int Fringe = 2;

    private readonly ImagePainter _images = new(stage);
    private readonly TextPainter _texts = new(typesetter);
    private readonly SkeletonPainter _skeletons = new();
    private readonly PaintRecord _pictures = new();
    private int _frames;

    /// <summary>Paints every pixel of a surface of the given size.</summary>
    public void Paint(SKCanvas canvas, int width, int height)
    {
        _pictures.Invalidate();
        PaintChanges(canvas, width, height, _pictures);
    }

    /// <summary>
    /// Paints what has changed since the record's last frame, on a surface that still shows that frame. The record
    /// then tells which pixels were painted.
    /// </summary>
    public void PaintChanges(SKCanvas canvas, int width, int height, PaintRecord record)
    {
        var letterbox = new Letterbox(screen, width, height);
        var stageScale = letterbox.Scale * stage.ScaleFactor;
        var view = View(stageScale);
        record.NothingPainted();
        if (!HasChanges(record, width, height))
        {
            return;
        }

        record.PaintedWhole = IsStale(record, width, height);
        Remember(record, width, height);
        BeginFrame(stageScale, record);
        FindDamage(record, view, letterbox.Viewport);
        if (!record.PaintedWhole && record.Damage.Area > MostDamage * letterbox.Viewport.Width * letterbox.Viewport.Height)
        {
            record.PaintedWhole = true;
        }

        if (record.PaintedWhole)
        {
            record.Damage.Clear();
            record.Damage.Add(SKRectI.Create(width, height));
        }

        if (record.Damage.Rects.Count > 0)
        {
            PaintFrame(canvas, record, view, letterbox);
        }

        SKMatrix View(float scale) =>
            SKMatrix.CreateScaleTranslation(scale, scale, letterbox.Viewport.MidX, letterbox.Viewport.MidY);
    }

    /// <summary>Whether the surface of the record would show anything other than it does.</summary>
    public bool HasChanges(PaintRecord record, int width, int height) =>
        HasLost(record, width, height) || stage.Version != record.StageVersion || record.StampsDue > 0
        || (record.HadPanels && modals.Look != record.PanelLook);

    /// <summary>Has the threads decode the sprite ahead, for the size at which it would be painted.</summary>
    internal void Foresee(Sprite sprite, SpareThreads threads) => _images.Foresee(sprite, threads);

    public void Dispose()
    {
        _images.Dispose();
        _texts.Dispose();
        _skeletons.Dispose();
    }

    /// <summary>Whether the record's pixels no longer fit the stage anywhere.</summary>
    private bool HasLost(PaintRecord record, int width, int height) =>
        record.IsStale || record.Size != new SKSizeI(width, height) || record.Background != stage.Background
        || record.ScaleFactor != stage.ScaleFactor || record.HadPanels != (modals.Top is not null)
        || record.HadSkeletons;

    // The host's panels lie over everything and are drawn with soft edges, so a frame that paints them paints it all.
    private bool IsStale(PaintRecord record, int width, int height) =>
        HasLost(record, width, height) || modals.Top is not null;

    private void Remember(PaintRecord record, int width, int height)
    {
        record.IsStale = false;
        record.Size = new SKSizeI(width, height);
        record.Background = stage.Background;
        record.ScaleFactor = stage.ScaleFactor;
        record.HadPanels = modals.Top is not null;
        record.PanelLook = modals.Look;
        record.StampsDue = 0;
        record.HadSkeletons = false;
        record.Frame++;
    }

    /// <summary>Notes where each object lies now, and where changes have left pixels to repaint.</summary>
    private void FindDamage(PaintRecord record, in SKMatrix view, SKRectI viewport)
    {
        var (damage, whole, delicate) = (record.Damage, record.PaintedWhole, false);
        foreach (var item in stage.Shown)
        {
            ref var painted = ref CollectionsMarshal.GetValueRefOrAddDefault(record.Objects, item, out var known);
            if (!known || whole || painted.Activation != item.Activation || painted.Version != item.Version)
            {
                if (known && !whole)
                {
                    damage.Add(painted.Bounds);
                }

                if (painted.Activation != item.Activation)
                {
                    painted.Look = null;
                }

                (painted.Activation, painted.Version) = (item.Activation, item.Version);
                painted.Bounds = Bounds(item, view, viewport);
                painted.IsDelicate = IsDelicate(item);
                if (item is ImageObject image)
                {
                    _images.Prepare(image);
                }

                damage.Add(painted.Bounds);
            }
            else if (painted.StampDue)
            {
                damage.Add(painted.Bounds);
            }

            painted.Frame = record.Frame;
            delicate |= painted.IsDelicate && !painted.Bounds.IsEmpty;

            // A skeleton moves with the clock, without changing the object, and reaches beyond its box.
            record.HadSkeletons |= item.Skeleton is not null;
        }

        if (whole || stage.LastHidden > record.StageVersion)
        {
            ForgetHidden(record);
        }

        record.StageVersion = stage.Version;
        record.PaintedWhole |= record.HadSkeletons;
        if (delicate && !record.PaintedWhole)
        {
            TakeInDelicateObjects(record);
        }
    }

    private static bool IsDelicate(DisplayObject item) =>
        item.Rotation != 0 || item switch
        {
            ImageObject image => image.Type == ImageType.Filled && image.FillAmount < 1,
            TextObject text => text.Material is { UnderlayOn: true, UnderlaySoftness: > 0 },
            _ => false,
        };

    /// <summary>Grows the damage until no delicate object lies partly inside it.</summary>
    private void TakeInDelicateObjects(PaintRecord record)
    {
        var damage = record.Damage;
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var item in stage.Shown)
            {
                var bounds = record.Objects[item] is { IsDelicate: true } painted ? painted.Bounds : SKRectI.Empty;
                if (!bounds.IsEmpty && damage.Intersects(bounds) && !damage.Covers(bounds))
                {
                    damage.Add(bounds);
                    grown = true;
                }
            }
        }
    }

    private void ForgetHidden(PaintRecord record)
    {
        foreach (var (item, painted) in record.Objects)
        {
            if (painted.Frame != record.Frame)
            {
                record.Damage.Add(painted.Bounds);
                record.Objects.Remove(item);
            }
        }
    }

    private SKRectI Bounds(DisplayObject item, in SKMatrix view, SKRectI viewport)
    {
        var transform = item.Transform(view);
        var reach = item switch
        {
            ImageObject => transform.MapRect(item.LocalBox()),
            TextObject text => transform.MapRect(_texts.Reach(text)),
            _ => SKRect.Empty,
        };

        var bounds = Within(SKRectI.Inflate(SKRectI.Round(reach), Fringe, Fringe), viewport);
        return item.ClipRect is { } clip
            ? Within(bounds, SKRectI.Inflate(SKRectI.Round(view.MapRect(clip.ToSkia())), Fringe, Fringe))
            : bounds;

        static SKRectI Within(SKRectI bounds, SKRectI limit) =>
            bounds.IntersectsWith(limit) ? SKRectI.Intersect(bounds, limit) : SKRectI.Empty;
    }

    private void BeginFrame(float stageScale, PaintRecord record)
    {
        _images.BeginFrame(stageScale, record.Frame);
        if (++_frames % FramesPerSweep == 0)
        {
            _images.Sweep(record);
            _skeletons.Sweep();
        }
    }

    private void PaintFrame(SKCanvas canvas, PaintRecord record, in SKMatrix view, in Letterbox letterbox)
    {
        if (record.PaintedWhole)
        {
            PaintPart(canvas, record, view, letterbox, part: null);
            return;
        }

        // Rectangle by rectangle: under a clip of one rectangle Skia blends exactly as it does over the whole surface.
        foreach (var part in record.Damage.Rects)
        {
            PaintPart(canvas, record, view, letterbox, part);
        }
    }

    private void PaintPart(SKCanvas canvas, PaintRecord record, in SKMatrix view, in Letterbox letterbox, SKRectI? part)
    {
        var saved = canvas.Save();
        try
        {
            if (part is { } rect)
            {
                canvas.ClipRect(rect);
            }

            canvas.Clear(stage.Background.ToSkia());
            canvas.ClipRect(letterbox.Viewport);
            PaintStage(canvas, record, view, part);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
                letterbox.Scale, letterbox.Scale, letterbox.Viewport.MidX, letterbox.Viewport.MidY));
            modals.Paint(canvas);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private void PaintStage(SKCanvas canvas, PaintRecord record, in SKMatrix view, SKRectI? part)
    {
        foreach (var item in stage.Shown)
        {
            // Bounds hold every pixel that an object can paint, so one without them is skipped however it is painted.
            ref var painted = ref CollectionsMarshal.GetValueRefOrNullRef(record.Objects, item);
            if (Unsafe.IsNullRef(ref painted) || painted.Bounds.IsEmpty
                || (part is { } rect && !rect.IntersectsWith(painted.Bounds)))
            {
                continue;
            }

            if (item.ClipRect is { } clip)
            {
                canvas.Save();
                canvas.ClipRect(view.MapRect(clip.ToSkia()));
                PaintObject(canvas, item, view, ref painted);
                canvas.Restore();
            }
            else
            {
                PaintObject(canvas, item, view, ref painted);
            }

            if (painted.StampDue)
            {
                record.StampsDue++;
            }
        }
    }

    private void PaintObject(SKCanvas canvas, DisplayObject item, in SKMatrix view, ref PaintedObject painted)
    {
        switch (item)
        {
            case ImageObject image:
                _images.Paint(canvas, image, view, ref painted);
                break;
            case TextObject text:
                _texts.Paint(canvas, text, view);
                break;
        }

        if (item.Skeleton is { } skeleton)
        {
            _skeletons.Paint(canvas, item, skeleton, view);
        }
    }
}
