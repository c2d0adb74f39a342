namespace MergeCards.UI.Widgets;

/// <summary>The average frame rate over the last few seconds of frames. Its owner ticks it once a frame.</summary>
public sealed class FpsMeter
{
    private const int FramesKept = 180;

    private readonly Queue<double> _times = new(FramesKept);

    public AVar<int> Fps { get; } = new(0);

    public void Tick()
    {
        var now = Engine.Clock.Time;
        if (_times.Count == FramesKept)
        {
            _times.Dequeue();
        }

        _times.Enqueue(now);
        var elapsed = now - _times.Peek();
        if (elapsed > 0)
        {
            Fps.Set((int)((_times.Count - 1) / elapsed));
        }
    }
}
