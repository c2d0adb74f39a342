namespace MergeCards.App.Tasks;

/// <summary>
/// The task engine: one queue of started tasks, ticked every frame from its first use on. A task that starts during a
/// pass is ticked in that pass, so a chain of instant tasks runs through in one frame.
/// </summary>
public sealed partial class Goro : IGoroEngine
{
    private static Goro? _instance;

    private readonly LinkedList<Func<double, bool>> _queue = [];

    private Goro() => Ticker.OnTick += Tick;

    /// <summary>The number of tasks that have started and have neither completed nor been discarded.</summary>
    internal static int RunningCount => _instance?._queue.Count ?? 0;

    private static Goro Instance => _instance ??= new Goro();

    /// <summary>Starts the graph below <paramref name="task"/>; tasks linked to it later start by themselves.</summary>
    public static ATask Exec(ATask task)
    {
        task.Register(Instance);
        return task;
    }

    /// <inheritdoc cref="ATask.Discard"/>
    public static void Discard(ATask? task) => task?.Discard(Instance);

    /// <inheritdoc cref="ATask.DiscardDeep"/>
    public static void DiscardDeep(ATask? task) => task?.DiscardDeep(Instance);

    public void Submit(Func<double, bool> handler) => _queue.AddLast(handler);

    internal void Discard(Func<double, bool> handler) => _queue.Remove(handler);

    private void Tick()
    {
        var time = Engine.Clock.Time;
        var node = _queue.First;
        while (node is not null)
        {
            var done = node.Value(time);

            // Read only now, to reach the tasks that this one started. A task that discarded itself has no successor
            // any more, and the rest wait for the next frame.
            var next = node.Next;
            if (done && node.List is not null)
            {
                _queue.Remove(node);
            }

            node = next;
        }
    }
}
