using MergeCards.Host;
using MergeCards.Host.Painting;
using MergeCards.Host.Sound;
using MergeCards.Host.Storage;
using MergeCards.LocalSdks;
using MergeCards.LocalSdks.Statistics;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Storage;
using MergeCards.Testing.Network;
using MergeCards.Testing.Sdks;
using SkiaSharp;

namespace MergeCards.Testing.Hosting;

/// <summary>The real platform without a window: a manual clock, recorded sounds and pictures on request.</summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(TestDevice device)
    {
        Time = device.Time;
        Random = new RiggedRandom(new SeededRandom(device.Seed));
        Durable = device.HasDurableFiles ? new DurableFiles(device.Disk ?? new DiskFiles(), Time) : null;
        WrittenBehind = new WriteBehindFiles((IFiles?)Durable ?? new DiskFiles());
        Files = new FaultyFiles(WrittenBehind);
        Application = new HeadlessApplication(device);
        Speaker = new SilentSpeaker(device.Assets, Time);
        Speaker.Played += (clip, _) => Sounds.Add(clip);
        Platform = new GameHost(new HostOptions
        {
            Assets = device.Assets,
            Application = Application,
            Screen = device.Screen with { },
            Speaker = Speaker,
            Files = Files,
            Time = Time,
            CreateHttp = scheduler => Http = new RecordingHttp(scheduler),
            CreateSdks = host => device.WrapSdks(CreateSdks(host)),
            Random = Random,
            WarmsUp = device.WarmsUp,
        });
        LocalSdks.Events.Written += Journal.Add;
    }

    public GameHost Platform { get; }

    public ManualTime Time { get; }

    public RiggedRandom Random { get; }

    public HeadlessApplication Application { get; }

    public SilentSpeaker Speaker { get; }

    public FaultyFiles Files { get; }

    /// <summary>The layer beneath <see cref="Files"/> that writes on a thread of its own, as in a window.</summary>
    public WriteBehindFiles WrittenBehind { get; }

    /// <summary>
    /// The layer that flushes, beneath <see cref="WrittenBehind"/>, on a device whose files are durable.
    /// </summary>
    public DurableFiles? Durable { get; }

    public RecordingHttp Http { get; private set; } = null!;

    /// <summary>The local services, beneath whatever the test has put in their place.</summary>
    public LocalSdkSet LocalSdks { get; private set; } = null!;

    public ScriptedAds Ads { get; private set; } = null!;

    public ScriptedCashOut CashOut { get; private set; } = null!;

    /// <summary>Everything that the statistics, analytics and crash-report services have been told, in order.</summary>
    public List<JournalEntry> Journal { get; } = [];

    /// <summary>The clips played so far, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The current frame as a window of that size would show it.</summary>
    public SKBitmap Picture(int width = 720, int height = 1280)
    {
        var picture = new SKBitmap(Rasters.Info(width, height));
        using var canvas = new SKCanvas(picture);
        Platform.Painter.Paint(canvas, width, height);
        return picture;
    }

    /// <summary>Writes the current frame to a PNG file.</summary>
    public void Screenshot(string path, int width = 720, int height = 1280)
    {
        // The painter sharpens what it sees for the second time, as it does in a window.
        Picture(width, height).Dispose();
        using var picture = Picture(width, height);
        picture.SavePng(path);
    }

    public void Dispose()
    {
        Platform.Dispose();
        Files.Dispose();
    }

    private ISdks CreateSdks(GameHost host)
    {
        LocalSdks = new LocalSdkSet(host, host.AdPanels);
        Ads = new ScriptedAds(LocalSdks.Ads);
        CashOut = new ScriptedCashOut(LocalSdks.CashOut, host.Scheduler);
        return LocalSdks.With(Ads).With(CashOut);
    }
}
