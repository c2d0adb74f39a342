using System.Diagnostics;
using MergeCards.Host.Painting;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>
/// Paints every frame that the player runs, and times it. It keeps the pace of a window, because frames run back to
/// back would find warmer caches and leave the host's background work less time than they do for a player.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private const double RestSeconds = 3;

    private readonly Player _player;
    private readonly SKBitmap _window;
    private readonly PixelTarget _target;
    private readonly List<FrameCost> _frames = [];
    private long _start = Stopwatch.GetTimestamp();
    private long _allocatedAtStart;

    public FrameMeter(Player player, int width, int height)
    {
        _player = player;
        _window = new SKBitmap(Rasters.Info(width, height));
        _target = new PixelTarget(_window.GetPixels(), width, height, _window.RowBytes);
        player.FrameStarting += Begin;
        player.FrameEnded += End;
    }

    /// <summary>Times the scene, and then counts what is allocated while it is left alone.</summary>
    public Measurement Measure(Action<Player> scene)
    {
        var playing = Record(scene);
        var resting = Record(player => player.Wait(RestSeconds));
        return new Measurement(playing, resting.Average(frame => frame.Bytes));
    }

    public void Dispose()
    {
        _player.FrameStarting -= Begin;
        _player.FrameEnded -= End;
        _target.Dispose();
        _window.Dispose();
    }

    private FrameCost[] Record(Action<Player> play)
    {
        _frames.Clear();
        play(_player);
        return [.. _frames];
    }

    private void Begin()
    {
        var early = TimeSpan.FromSeconds(Player.FrameSeconds) - Stopwatch.GetElapsedTime(_start);
        System.Threading.Thread.Sleep(early > TimeSpan.Zero ? early : TimeSpan.Zero);
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        _start = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        var logic = Stopwatch.GetElapsedTime(_start);
        _target.Paint(_player.Host.Platform.Painter);

        // As the window waits for the frame's saves before it shows the frame.
        _player.Host.WrittenBehind.Settle();
        var painting = Stopwatch.GetElapsedTime(_start) - logic;
        _frames.Add(new FrameCost(logic, painting, GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart));
    }
}
