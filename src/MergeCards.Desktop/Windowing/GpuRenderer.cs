using System.Runtime.InteropServices;
using MergeCards.Host.Painting;
using SkiaSharp;

namespace MergeCards.Desktop.Windowing;

/// <summary>Paints through OpenGL into the window's framebuffer.</summary>
internal sealed unsafe class GpuRenderer : IRenderer
{
    public const int StencilBits = 8;

    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private readonly PaintRecord _record = new();
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GpuRenderer(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
    }

    /// <summary>Null when the window gets no GL that will do.</summary>
    /// <param name="allowSoftware">A software GL is no faster than painting on the CPU, and takes more memory.</param>
    public static GpuRenderer? TryCreate(SDL_Window* window, bool allowSoftware)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        if ((allowSoftware || !IsSoftware()) && CreateContext() is { } context)
        {
            // The frame pacer sets the rate; waiting for the display as well would make the two beat.
            SDL_GL_SetSwapInterval(0);
            return new GpuRenderer(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Show(Painter painter, Action presenting)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // After a swap the back buffer's pixels are undefined, so a frame that paints at all paints everything.
        if (_surface is not null && painter.HasChanges(_record, width, height))
        {
            _record.Invalidate();
            painter.PaintChanges(_surface.Canvas, width, height, _record);
            _context.Flush();
            presenting();
            SDL_GL_SwapWindow(_window);
        }
    }

    public void Invalidate() => _record.Invalidate();

    public void Dispose()
    {
        ReleaseSurface();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private static GRContext? CreateContext()
    {
        // GLX makes up an address for any name, so Skia must not be told that the EGL functions exist.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return name is null || SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
