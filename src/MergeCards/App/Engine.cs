using MergeCards.Platform;
using MergeCards.Platform.Input;
using MergeCards.Platform.Network;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sound;
using MergeCards.Platform.Storage;

namespace MergeCards.App;

/// <summary>The game's one door to its host: time, chance, files, the screen and the outside services.</summary>
public static class Engine
{
    private static IHost? _host;

    public static IApplication Application => Host.Application;

    public static IClock Clock => Host.Clock;

    public static IRandom Random => Host.Random;

    public static IScheduler Scheduler => Host.Scheduler;

    public static ILog Log => Host.Log;

    public static IScreen Screen => Host.Screen;

    public static Stage Stage => Host.Stage;

    public static IPointer Pointer => Host.Pointer;

    public static IKeyboard Keyboard => Host.Keyboard;

    public static ISpeaker Speaker => Host.Speaker;

    public static IAssets Assets => Host.Assets;

    public static IFiles Files => Host.Files;

    public static IPreferences Preferences => Host.Preferences;

    public static IHttp Http => Host.Http;

    public static IDevice Device => Host.Device;

    public static ISdks Sdks => Host.Sdks;

    public static IWarmUp WarmUp => Host.WarmUp;

    private static IHost Host => _host ?? throw new InvalidOperationException("The game has no host yet");

    /// <summary>The first host stays for the life of the process, as the state built on it does.</summary>
    internal static void Attach(IHost host) => _host ??= host;
}
