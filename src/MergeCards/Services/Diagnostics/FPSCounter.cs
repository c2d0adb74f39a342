namespace MergeCards.Services.Diagnostics;

/// <summary>Keeps the frame rates of the last minute, one sample a second.</summary>
public static class FPSCounter
{
    private const int MaxSamples = 60;

    private static readonly Queue<float> FPSStack = new(MaxSamples);
    private static int _frameCount;
    private static double _nextUpdateFrame;

    public static void Tick()
    {
        _frameCount++;
        var now = Engine.Clock.Time;
        if (now <= _nextUpdateFrame)
        {
            return;
        }

        if (FPSStack.Count == MaxSamples)
        {
            FPSStack.Dequeue();
        }

        FPSStack.Enqueue(_frameCount);
        _frameCount = 0;
        _nextUpdateFrame = now + 1;
    }

    /// <summary>The mean of the samples; 0 before the first frame.</summary>
    public static float GetAverageFPS() => FPSStack.DefaultIfEmpty().Average();

    /// <summary>The median of the samples; 0 before the first frame.</summary>
    public static float GetMedianFPS()
    {
        var sorted = FPSStack.DefaultIfEmpty().Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
