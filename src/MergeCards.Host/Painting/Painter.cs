using MergeCards.Host.Background;
using MergeCards.Host.Input;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>Paints the stage and the host's panels, letterboxed, onto a GPU, CPU or off-screen canvas.</summary>
public sealed class Painter(Stage stage, IScreen screen, ModalLayer modals, Typesetter typesetter) : IDisposable
{
    private const int FramesPerSweep = 600;

    private readonly ImagePainter _images = new(stage);
    private readonly TextPainter _texts = new(typesetter);
    private readonly SkeletonPainter _skeletons = new();
    private int _frames;

    /// <summary>Paints every pixel of a surface of the given size.</summary>
    public void Paint(SKCanvas canvas, int width, int height)
    {
        var letterbox = new Letterbox(screen, width, height);
        var stageScale = letterbox.Scale * stage.ScaleFactor;
        BeginFrame(stageScale);
        SKRect viewport = letterbox.Viewport;
        var saved = canvas.Save();
        try
        {
            canvas.Clear(stage.Background.ToSkia());
            canvas.ClipRect(viewport);
            PaintStage(canvas, View(stageScale));
            canvas.SetMatrix(View(letterbox.Scale));
            modals.Paint(canvas);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }

        SKMatrix View(float scale) => SKMatrix.CreateScaleTranslation(scale, scale, viewport.MidX, viewport.MidY);
    }

    /// <summary>Has the threads decode the sprite ahead, for the size at which it would be painted.</summary>
    internal void Foresee(Sprite sprite, SpareThreads threads) => _images.Foresee(sprite, threads);

    public void Dispose()
    {
        _images.Dispose();
        _texts.Dispose();
        _skeletons.Dispose();
    }

    private void BeginFrame(float stageScale)
    {
        _images.BeginFrame(stageScale);
        if (++_frames % FramesPerSweep == 0)
        {
            _images.Sweep();
            _skeletons.Sweep();
        }
    }

    private void PaintStage(SKCanvas canvas, in SKMatrix view)
    {
        foreach (var item in stage.Shown)
        {
            if (item.ClipRect is { } clip)
            {
                canvas.Save();
                canvas.ClipRect(view.MapRect(clip.ToSkia()));
                PaintObject(canvas, item, view);
                canvas.Restore();
            }
            else
            {
                PaintObject(canvas, item, view);
            }
        }
    }

    private void PaintObject(SKCanvas canvas, DisplayObject item, in SKMatrix view)
    {
        switch (item)
        {
            case ImageObject image:
                _images.Paint(canvas, image, view);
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
