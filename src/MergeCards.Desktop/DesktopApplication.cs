/*
 * Answers the game's questions about its surroundings from the assembly, the current culture and
 * the claimed data folder.
 */
using System.Globalization;
using MergeCards.Platform;

namespace MergeCards.Desktop;

/// <summary>The desktop program, as the game sees it. No link ever opens it.</summary>
internal sealed class DesktopApplication(string dataPath) : IApplication
{
    public event Action<string>? DeepLinkActivated
    {
        // Handlers are dropped, since the event is never raised.
        add { }
        remove { }
    }

    public string Version { get; } = typeof(DesktopApplication).Assembly.GetName().Version!.ToString(3);

    public bool IsDevelopmentBuild => false;

    public string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string LaunchUrl => "";

    public string PersistentDataPath => dataPath;

    /// <summary>
    /// Read after each frame for pacing, which divides by it, so it must stay above zero.
    /// </summary>
    public int TargetFrameRate { get; set; } = 60;

    public void OpenUrl(string url) => SDL_OpenURL(url);
}
