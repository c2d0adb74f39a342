using MergeCards.Host.Painting;
using SkiaSharp;

namespace MergeCards.Desktop.Windowing;

/// <summary>Paints straight into the window's pixels, which needs no GL at all.</summary>
internal sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    private (nint Pixels, int Width, int Height) _target;
    private PixelTarget? _pixels;
    private SDL_Surface* _staging;

    public void Show(Painter painter)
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
        if (_staging is not null)
        {
            SDL_BlitSurface(_staging, null, screen, null);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _pixels?.Dispose();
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
