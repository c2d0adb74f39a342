using MergeCards.Host.Painting;
using SkiaSharp;

namespace MergeCards.Desktop.Windowing;

/// <summary>
/// Paints straight into the window's pixels, which needs no GL at all. Those pixels outlast a frame, so each frame
/// paints and shows only what has changed.
/// </summary>
internal sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    private (nint Pixels, int Width, int Height) _target;
    private PixelTarget? _pixels;
    private SDL_Surface* _staging;

    public void Show(Painter painter, Action presenting)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
        {
            return;
        }

        if (_target != (screen->pixels, screen->w, screen->h))
        {
            Attach(screen);
        }

        _pixels!.Paint(painter);
        var painted = _pixels.Painted;
        if (painted.Length == 0)
        {
            return;
        }

        var rects = stackalloc SDL_Rect[painted.Length];
        for (var i = 0; i < painted.Length; i++)
        {
            rects[i] = new SDL_Rect { x = painted[i].Left, y = painted[i].Top, w = painted[i].Width, h = painted[i].Height };
            if (_staging is not null)
            {
                SDL_BlitSurface(_staging, &rects[i], screen, &rects[i]);
            }
        }

        presenting();
        SDL_UpdateWindowSurfaceRects(window, rects, painted.Length);
    }

    public void Invalidate() => _pixels?.Invalidate();

    public void Dispose()
    {
        _pixels?.Dispose();
        _pixels = null;
        SDL_DestroySurface(_staging);
        _staging = null;
    }

    private void Attach(SDL_Surface* screen)
    {
        Dispose();
        _target = (screen->pixels, screen->w, screen->h);

        // Nearly every display takes Skia's own format; for the others SDL converts from a surface that does.
        var (opaque, withAlpha) = Rasters.Info(1, 1).ColorType == SKColorType.Bgra8888
            ? (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            : (SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        var painted = screen;
        if (screen->format != opaque && screen->format != withAlpha)
        {
            painted = _staging = SDL_CreateSurface(screen->w, screen->h, opaque);
        }

        _pixels = new PixelTarget(painted->pixels, painted->w, painted->h, painted->pitch);
    }
}
