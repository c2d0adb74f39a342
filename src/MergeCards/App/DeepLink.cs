namespace MergeCards.App;

/// <summary>Takes the host's deep links and log messages. The game has no use for either, and lets them pass.</summary>
public static class DeepLink
{
    private static bool _inited;

    public static void AwakeDeepLink()
    {
        if (_inited)
        {
            return;
        }

        _inited = true;
        Engine.Application.DeepLinkActivated += OnDeepLinkActivated;
        if (Engine.Application.LaunchUrl != "")
        {
            OnDeepLinkActivated(Engine.Application.LaunchUrl);
        }
    }

    public static void AwakeLogReceived() => Engine.Log.MessageReceived += static _ => { };

    public static void OnDeepLinkActivated(string deeplinkURL)
    {
    }
}
