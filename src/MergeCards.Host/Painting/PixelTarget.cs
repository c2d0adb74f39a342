using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// Pixels in memory that frames are painted into, each frame only where it differs from the last. A frame is recorded
/// and then played back in horizontal bands, which a few threads share: on one core, turning rays or parting clouds
/// would take most of a frame's time.
/// </summary>
public sealed class PixelTarget : IThreadPoolWorkItem, IDisposable
{
    private const int BandCount = 12;

    private static readonly int Helpers = Math.Min(3, Environment.ProcessorCount - 1);

    private readonly SKSizeI _size;
    private readonly SKSurface[] _bands = new SKSurface[BandCount];
    private readonly int[] _dueBands = new int[BandCount];
    private readonly SKPictureRecorder _recorder = new();
    private readonly SemaphoreSlim _bandDone = new(0);
    private readonly PaintRecord _record = new();
    private SKPicture? _frame;
    private int _bandsLeft;

    /// <param name="pixels">In the format of <see cref="Rasters.Info"/>; they must outlive the target.</param>
    public PixelTarget(nint pixels, int width, int height, int rowBytes)
    {
        _size = new SKSizeI(width, height);
        for (var i = 0; i < BandCount; i++)
        {
            // Every band has the whole picture's coordinates, so that nothing rounds differently across a border.
            _bands[i] = SKSurface.Create(Rasters.Info(width, height), pixels, rowBytes);
            _bands[i].Canvas.ClipRect(Band(i));
        }
    }

    /// <summary>The rectangles that the last frame painted; none when nothing had changed.</summary>
    public ReadOnlySpan<SKRectI> Painted => _record.Painted;

    /// <summary>Whether the last frame painted every pixel.</summary>
    public bool PaintedWhole => _record.PaintedWhole;

    /// <summary>Has the next frame paint every pixel, as after something else has painted over them.</summary>
    public void Invalidate() => _record.Invalidate();

    /// <summary>Returns when every pixel that has changed is painted.</summary>
    public void Paint(Painter painter)
    {
        if (!painter.HasChanges(_record, _size.Width, _size.Height))
        {
            _record.NothingPainted();
            return;
        }

        using var frame = _frame = Record(painter);
        var due = FindDueBands();
        if (due == 0)
        {
            return;
        }

        Volatile.Write(ref _bandsLeft, due);
        for (var i = 0; i < Math.Min(HelpersNeeded(), due - 1); i++)
        {
            // Unlike Parallel.For, this allocates nothing; and a helper that comes late holds nobody up.
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        PaintBands();
        for (var i = 0; i < due; i++)
        {
            _bandDone.Wait();
        }
    }

    public void Dispose()
    {
        Array.ForEach(_bands, band => band.Dispose());
        _recorder.Dispose();
    }

    void IThreadPoolWorkItem.Execute() => PaintBands();

    // Waking a helper costs more than it saves on a small change, such as a clock's digits: less than a band's area.
    private int HelpersNeeded() =>
        _record.Damage.Area * BandCount < (long)_size.Width * _size.Height ? 0 : Helpers;

    private SKRectI Band(int index) =>
        new(0, _size.Height * index / BandCount, _size.Width, _size.Height * (index + 1) / BandCount);

    private int FindDueBands()
    {
        var due = 0;
        for (var i = 0; i < BandCount; i++)
        {
            foreach (var rect in _record.Painted)
            {
                if (rect.IntersectsWith(Band(i)))
                {
                    _dueBands[due++] = i;
                    break;
                }
            }
        }

        return due;
    }

    private SKPicture Record(Painter painter)
    {
        try
        {
            painter.PaintChanges(_recorder.BeginRecording(SKRect.Create(_size)), _size.Width, _size.Height, _record);
        }
        catch
        {
            _recorder.EndRecording().Dispose();
            _record.Invalidate();
            throw;
        }

        return _recorder.EndRecording();
    }

    private void PaintBands()
    {
        while (Interlocked.Decrement(ref _bandsLeft) is >= 0 and var next)
        {
            _bands[_dueBands[next]].Canvas.DrawPicture(_frame);
            _bandDone.Release();
        }
    }
}
