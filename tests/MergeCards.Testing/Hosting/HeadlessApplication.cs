using MergeCards.Platform;

namespace MergeCards.Testing.Hosting;

/// <summary>The program as the test device describes it; it records the pages that the game opens.</summary>
public sealed class HeadlessApplication(TestDevice device) : IApplication
{
    public event Action<string>? DeepLinkActivated;

    public string Version => "1.0.0";

    public bool IsDevelopmentBuild => device.IsDevelopmentBuild;

    public string SystemLanguage => device.Language;

    public string LaunchUrl { get; set; } = "";

    public string PersistentDataPath => device.DataPath;

    public int TargetFrameRate { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void ActivateDeepLink(string url) => DeepLinkActivated?.Invoke(url);
}
