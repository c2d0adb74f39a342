using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// Pixels in memory that frames are painted into. A frame is recorded and then played back in horizontal bands, which
/// a few threads share: on one core, turning rays or parting clouds would take most of a frame's time.
/// </summary>
public sealed class PixelTarget : IThreadPoolWorkItem, IDisposable
{
    private const int BandCount = 12;

    private static readonly int Helpers = Math.Min(3, Environment.ProcessorCount - 1);

    private readonly SKSizeI _size;
    private readonly SKSurface[] _bands = new SKSurface[BandCount];
    private readonly SKPictureRecorder _recorder = new();
    private readonly SemaphoreSlim _bandDone = new(0);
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
            _bands[i].Canvas.ClipRect(new SKRectI(0, height * i / BandCount, width, height * (i + 1) / BandCount));
        }
    }

    /// <summary>Returns when every pixel is painted.</summary>
    public void Paint(Painter painter)
    {
        using var frame = _frame = Record(painter);
        Volatile.Write(ref _bandsLeft, BandCount);
        for (var i = 0; i < Helpers; i++)
        {
            // Unlike Parallel.For, this allocates nothing; and a helper that comes late holds nobody up.
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        PaintBands();
        for (var i = 0; i < BandCount; i++)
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

    private SKPicture Record(Painter painter)
    {
        try
        {
            painter.Paint(_recorder.BeginRecording(SKRect.Create(_size)), _size.Width, _size.Height);
        }
        catch
        {
            _recorder.EndRecording().Dispose();
            throw;
        }

        return _recorder.EndRecording();
    }

    private void PaintBands()
    {
        while (Interlocked.Decrement(ref _bandsLeft) is >= 0 and var band)
        {
            _bands[band].Canvas.DrawPicture(_frame);
            _bandDone.Release();
        }
    }
}
