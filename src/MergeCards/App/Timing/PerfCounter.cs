namespace MergeCards.App.Timing;

/// <summary>The average duration and the rate of the last hundred calls of something.</summary>
public sealed class PerfCounter
{
    private const int Slots = 100;

    private readonly double[] _times = new double[Slots];
    private readonly double[] _callTimes = new double[Slots];
    private int _wheel;
    private double _fpsDelta;

    public void AddTiming(double ms)
    {
        var now = Engine.Clock.RealTime;
        _fpsDelta = now - _callTimes[_wheel];
        _callTimes[_wheel] = now;
        _times[_wheel] = ms;
        _wheel = (_wheel + 1) % Slots;
    }

    /// <summary>Until there have been a hundred calls, the missing ones count as 0.</summary>
    public double GetAvgMs() => _times.Average();

    public int GetAvgFps() => _fpsDelta > 0 ? (int)(Slots / _fpsDelta) : 0;
}
