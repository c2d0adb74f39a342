using System.Collections.Concurrent;
using MergeCards.Platform;

namespace MergeCards.Host.Frames;

/// <summary>
/// Holds posted and delayed actions until their frame. One that throws is logged; the others still run.
/// </summary>
public sealed class Scheduler(IClock clock, ILog log) : IScheduler
{
    private readonly ConcurrentQueue<Action> _ready = new();
    private readonly PriorityQueue<Action, (double Due, long Order)> _delayed = new();
    private long _order;

    public void Post(Action action) => _ready.Enqueue(action);

    public void After(double seconds, Action action) => _delayed.Enqueue(action, (clock.Time + seconds, _order++));

    internal void RunDue()
    {
        while (_delayed.TryPeek(out _, out var next) && next.Due <= clock.Time)
        {
            _ready.Enqueue(_delayed.Dequeue());
        }

        // What these actions post waits for the next frame, so a chain of them cannot hold this one up.
        for (var count = _ready.Count; count > 0 && _ready.TryDequeue(out var action); count--)
        {
            log.Guard("A scheduled action failed", action);
        }
    }
}
