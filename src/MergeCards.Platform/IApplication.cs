namespace MergeCards.Platform;

/// <summary>Facts about the running program, and its ties to the system around it.</summary>
public interface IApplication
{
    event Action<string>? DeepLinkActivated;

    string Version { get; }

    /// <summary>Whether assertions and other development aids are on.</summary>
    bool IsDevelopmentBuild { get; }

    /// <summary>The two-letter code of the user's language, such as "en".</summary>
    string SystemLanguage { get; }

    /// <summary>The deep link that opened the program, or an empty text.</summary>
    string LaunchUrl { get; }

    /// <summary>The folder for everything that the game keeps between runs.</summary>
    string PersistentDataPath { get; }

    int TargetFrameRate { get; set; }

    void OpenUrl(string url);
}
