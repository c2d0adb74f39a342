using System.Runtime.InteropServices;
using MergeCards.App;
using MergeCards.Desktop.Sound;
using MergeCards.Desktop.Windowing;
using MergeCards.Host;
using MergeCards.Host.Frames;
using MergeCards.Host.Sound;
using MergeCards.Host.Storage;
using MergeCards.LocalSdks;
using MergeCards.Platform.Sound;

namespace MergeCards.Desktop;

/// <summary>Runs the game in a window, from the checks before the start to the teardown.</summary>
internal sealed class DesktopGame
{
    private readonly GameHost _host;
    // Made once: a method group handed on every frame would be a new delegate every frame.
    private readonly Action _settleFiles;
    private readonly GameWindow _window;
    private readonly SdlSpeaker? _speaker;
    private readonly FrameDriver _driver;
    private readonly EventPump _events;
    private readonly FramePacer _pacer = new();

    private DesktopGame(GameHost host, WriteBehindFiles files, GameWindow window, SdlSpeaker? speaker)
    {
        _host = host;
        _settleFiles = files.Settle;
        _window = window;
        _speaker = speaker;
        _driver = new FrameDriver(host, new GameScene(host));
        _events = new EventPump(window, host);
    }

    /// <exception cref="StartException">Something that the game needs is not there.</exception>
    public static void Run(LaunchOptions options)
    {
        var assets = AssetLayout.BesideProgram;
        if (assets.FindMissing() is { } missing)
        {
            throw new StartException($"The game's assets are incomplete: '{missing}' is missing.");
        }

        NativeHeap.ReturnLargeBlocks();
        using var data = DataFolder.Claim(options.DataPath);
        using var window = GameWindow.Open(options.Size, options.Renderer, assets.Icon);
        using var speaker = SdlSpeaker.TryOpen(assets);

        // Disposed after the host, so that the game's last saves reach the disk before the program ends.
        using var files = new WriteBehindFiles(new DurableFiles(new DiskFiles(), TimeProvider.System));
        using var host = new GameHost(new HostOptions
        {
            Assets = assets,
            Application = new DesktopApplication(data.FullPath),
            Screen = new DesktopScreen(),
            Speaker = (ISpeaker?)speaker ?? new SilentSpeaker(assets, TimeProvider.System),
            Files = files,
            Time = TimeProvider.System,
            CreateSdks = platform => new LocalSdkSet(platform, platform.AdPanels),
            Random = new SeededRandom(options.Seed),
            WarmsUp = true,
        });
        new DesktopGame(host, files, window, speaker).Play();
    }

    private void Play()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        _driver.Start();
        while (_events.Pump())
        {
            SetPaused(_window.IsMinimized);
            if (_driver.IsPaused)
            {
                EventPump.Sleep();
            }
            else
            {
                Frame();
            }
        }

        _driver.Stop();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            EventPump.RequestQuit();
        });

    private void Frame()
    {
        _driver.Frame(_pacer.BeginFrame());
        _speaker?.FeedLoops();
        _window.AcceptText(_host.Keyboard.Box is not null);
        try
        {
            _window.Show(_host.Painter, _settleFiles);
        }
        catch (Exception e)
        {
            _host.Log.Error("Painting failed", e);
        }

        // A frame that shows nothing new is not presented, yet its saves are done before the next frame begins.
        _settleFiles();

        _pacer.WaitForNextFrame(_host.Application.TargetFrameRate);
    }

    private void SetPaused(bool paused)
    {
        if (paused != _driver.IsPaused)
        {
            _driver.SetPaused(paused);
            _speaker?.SetPaused(paused);
            _pacer.Restart();
            _window.Invalidate();
        }
    }
}
