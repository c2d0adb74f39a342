using MergeCards.Platform.Graphics;

namespace MergeCards.Desktop.Windowing;

/// <summary>The one screen that the game sees, whatever the size of the window that shows it.</summary>
internal sealed class DesktopScreen : IScreen
{
    public int Width => 1080;

    public int Height => 1920;

    public Rect SafeArea => new(0, 0, Width, Height);

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
