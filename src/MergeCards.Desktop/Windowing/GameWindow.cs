using System.Numerics;
using MergeCards.Host.Input;
using MergeCards.Host.Painting;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Desktop.Windowing;

/// <summary>The one native window, with the renderer that suits the machine. It starts and ends SDL.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Merge Cards (play money)";
    private const float ShareOfDisplay = 0.85f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* _handle;
    private readonly IRenderer _renderer;

    private GameWindow(SDL_Window* handle, IRenderer renderer)
    {
        _handle = handle;
        _renderer = renderer;
    }

    public bool IsMinimized => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <exception cref="StartException">There is no display, or the renderer asked for is not to be had.</exception>
    public static GameWindow Open(SKSizeI? size, RendererKind renderer, string iconPath)
    {
        StartVideo();
        var window = Create(size ?? FitToDisplay(), renderer);
        window.SetIcon(iconPath);
        SDL_SetWindowMinimumSize(window._handle, 90, 90);
        SDL_ShowWindow(window._handle);
        return window;
    }

    /// <inheritdoc cref="IRenderer.Show"/>
    public void Show(Painter painter, Action presenting) => _renderer.Show(painter, presenting);

    /// <summary>Has the next frame paint the whole window anew.</summary>
    public void Invalidate() => _renderer.Invalidate();

    /// <summary>Turns the system's text input, with its input methods, on or off.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(_handle))
        {
            _ = accept ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
        }
    }

    /// <summary>From the window's coordinates to pixels of the game's screen.</summary>
    public Vector2 ToScreen(IScreen screen, float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        return new Letterbox(screen, width, height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle));
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Merge Cards", (string?)null, "merge-cards");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2 a click can arrive twice, when the window manager grabs the button and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Wayland cannot work without this folder, and its library would complain on the console when SDL tries it.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL falls back to a driver that shows nothing; that will only do when it was asked for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
                && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new StartException("There is no display to open the game's window on.");
        }
    }

    private static SKSizeI FitToDisplay()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * ShareOfDisplay : 800;
        var unit = (int)MathF.Round(height / 16);
        return new SKSizeI(9 * unit, 16 * unit);
    }

    private static GameWindow Create(SKSizeI size, RendererKind renderer)
    {
        var triesGpu = renderer == RendererKind.Gpu || (renderer == RendererKind.Auto && MayHaveGpu());
        if (triesGpu && TryCreateOnGpu(size, allowSoftware: renderer == RendererKind.Gpu) is { } window)
        {
            return window;
        }

        if (renderer == RendererKind.Gpu)
        {
            throw new StartException("OpenGL is not available here; try --renderer cpu.");
        }

        // X11 can show plain pixels; left to itself, SDL would pass them through the GL that we just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        return handle is null
            ? throw new StartException($"The game's window cannot be opened: {SDL_GetError()}")
            : new GameWindow(handle, new CpuRenderer(handle));
    }

    // Asking a software GL for its name loads 50 MB of it, which stay when it is turned down.
    private static bool MayHaveGpu() => !OperatingSystem.IsLinux() || LinuxGpuDevices.Any(Path.Exists);

    private static GameWindow? TryCreateOnGpu(SKSizeI size, bool allowSoftware)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuRenderer.StencilBits);
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
        {
            return null;
        }

        if (GpuRenderer.TryCreate(handle, allowSoftware) is { } renderer)
        {
            return new GameWindow(handle, renderer);
        }

        SDL_DestroyWindow(handle);
        return null;
    }

    private void SetIcon(string path)
    {
        var icon = SDL_LoadPNG(path);
        if (icon is not null)
        {
            SDL_SetWindowIcon(_handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
