using System.Collections.Concurrent;

namespace MergeCards.Host.Background;

/// <summary>
/// Runs work that can wait, in the order in which it was queued, on a few threads of its own: the thread pool stays
/// free for painting the frame. The threads end when nothing is left. Work that throws is dropped, as all of it is done
/// only ahead of the moment that needs it, which does it again.
/// </summary>
/// <param name="limit">The most threads at a time.</param>
internal sealed class SpareThreads(int limit)
{
    // The main thread and the painter's helpers take four cores; the rest may take up to two threads.
    private const int FrameThreads = 4;
    private const int MaxThreads = 2;

    private readonly ConcurrentQueue<Action> _queued = new();
    private readonly object _gate = new();
    private bool _held;
    private int _running;
    private int _waiting;

    public SpareThreads()
        : this(Math.Clamp(Environment.ProcessorCount - FrameThreads, 1, MaxThreads))
    {
    }

    /// <summary>Whether work that has not begun waits. Work that has begun goes on.</summary>
    public bool Held
    {
        set
        {
            lock (_gate)
            {
                _held = value;
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>Whether all the work is done.</summary>
    public bool IsIdle => Volatile.Read(ref _running) == 0 && _queued.IsEmpty;

    /// <summary>The threads that hold work which waits for <see cref="Held"/> to end.</summary>
    public int Waiting => Volatile.Read(ref _waiting);

    /// <summary>May be called from any thread.</summary>
    public void Queue(Action work)
    {
        _queued.Enqueue(work);
        if (TryJoin())
        {
            new Thread(Run) { IsBackground = true, Name = "Spare" }.Start();
        }
    }

    private void Run()
    {
        do
        {
            while (_queued.TryDequeue(out var work))
            {
                WaitUntilFree();
                try
                {
                    work();
                }
                catch (Exception)
                {
                    // Dropped: see the summary.
                }
            }

            Interlocked.Decrement(ref _running);
        }
        while (Rejoins());
    }

    private void WaitUntilFree()
    {
        lock (_gate)
        {
            if (!_held)
            {
                return;
            }

            _waiting++;
            while (_held)
            {
                Monitor.Wait(_gate);
            }

            _waiting--;
        }
    }

    /// <summary>Work queued after this thread's last look, while every thread still ran, would wait for more.</summary>
    private bool Rejoins() => !_queued.IsEmpty && TryJoin();

    private bool TryJoin()
    {
        for (var running = Volatile.Read(ref _running); running < limit; running = Volatile.Read(ref _running))
        {
            if (Interlocked.CompareExchange(ref _running, running + 1, running) == running)
            {
                return true;
            }
        }

        return false;
    }
}
