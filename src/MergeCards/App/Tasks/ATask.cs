namespace MergeCards.App.Tasks;

/// <summary>
/// A node of a task graph: it starts when all its parents are done and is ticked every frame until it completes. A
/// task that throws is reported and counts as done, so the graph goes on.
/// </summary>
public abstract class ATask
{
    private readonly List<ATask> _children = [];
    private readonly List<ATask> _parents = [];
    private IGoroEngine? _engine;
    private int _notReadyParents;
    private double _startTime;
    private bool _init;
    private bool _queued;
    private bool _done;
    private bool _discarded;

    /// <summary>A label for failure reports, handed down to every task that is linked after this one.</summary>
    public string DebugMarker { get; set; } = "";

    /// <summary>Links <paramref name="other"/> after this task and returns it, so that calls form a chain.</summary>
    public ATask Next(ATask other)
    {
        other.DebugMarker = DebugMarker;
        GetTail().Link(other.GetHead());
        return other;
    }

    /// <summary>Links <paramref name="other"/> after this task and returns this task, for the next branch.</summary>
    public ATask Fork(ATask other)
    {
        Next(other);
        return this;
    }

    /// <summary>Where a link to this task ends: the task itself, or the first of a macro.</summary>
    public virtual ATask GetHead() => this;

    /// <summary>Where a link from this task starts: the task itself, or the last of a macro.</summary>
    public virtual ATask GetTail() => this;

    /// <summary>Lets this task and all below it run. The tasks above it are left as they are.</summary>
    public void Register(IGoroEngine engine) => GetHead().DoRegister(engine);

    /// <summary>Stops this task and those below it. One that waits for a running parent still starts.</summary>
    public void Discard(Goro engine)
    {
        Unqueue(engine);
        foreach (var child in _children)
        {
            child.Discard(engine);
        }
    }

    /// <summary>Stops the whole graph that this task is linked into, above and below it.</summary>
    public void DiscardDeep(Goro engine)
    {
        if (_discarded)
        {
            return;
        }

        Unqueue(engine);
        foreach (var linked in _children.Concat(_parents))
        {
            linked.DiscardDeep(engine);
        }
    }

    /// <summary>
    /// Completes a task that waits in the queue at once, from outside its tick, so that its children start ahead of all
    /// that is queued after this moment. A task that has not started yet is left to its first tick.
    /// </summary>
    protected void CompleteIfStarted()
    {
        if (_queued)
        {
            Complete();
        }
    }

    /// <summary>Runs once, right before the first <see cref="HandleTick"/>.</summary>
    protected virtual void Setup()
    {
    }

    /// <summary>Does one frame's work and tells whether the task is done.</summary>
    /// <param name="relTime">Seconds since the task started.</param>
    protected abstract bool HandleTick(double relTime);

    private void Link(ATask child)
    {
        _children.Add(child);
        child.AddParent(this);
        if (_engine is not null)
        {
            child.Register(_engine);
        }
    }

    private void AddParent(ATask parent)
    {
        if (!parent._done)
        {
            _notReadyParents++;
            _parents.Add(parent);
        }
    }

    private void DoRegister(IGoroEngine engine)
    {
        if (_engine is not null)
        {
            return;
        }

        _engine = engine;
        foreach (var child in _children)
        {
            child.Register(engine);
        }

        StartIfReady();
    }

    private void ReportParentDone()
    {
        _notReadyParents--;
        StartIfReady();
    }

    private void StartIfReady()
    {
        if (_notReadyParents == 0 && _engine is not null)
        {
            _engine.Submit(Tick);
            _queued = true;
            _startTime = Engine.Clock.Time;
        }
    }

    private void Unqueue(Goro engine)
    {
        _discarded = true;
        _queued = false;
        engine.Discard(Tick);
    }

    private bool Tick(double time)
    {
        // One that was completed from outside leaves the queue now, without being told again.
        if (_done)
        {
            return true;
        }

        var finished = !EnsureSetUp() || Advance(time - _startTime);
        if (finished)
        {
            Complete();
        }

        return finished;
    }

    private void Complete()
    {
        _queued = false;
        _done = true;
        foreach (var child in _children)
        {
            child.ReportParentDone();
        }
    }

    private bool EnsureSetUp()
    {
        if (_init)
        {
            return true;
        }

        _init = true;
        try
        {
            Setup();
            return true;
        }
        catch (Exception error)
        {
            Report("InitFail", error.Message, error);
            return false;
        }
    }

    private bool Advance(double relTime)
    {
        try
        {
            return HandleTick(relTime);
        }
        catch (Exception error)
        {
            Report("HandleTick", $"{error.GetType().Name} {error.Message}", error);
            return true;
        }
    }

    private void Report(string stage, string reason, Exception error)
    {
        var name = $"ATask:{GetType().Name}";
        StatEvents.Error(name, $"{name}:{stage} /{DebugMarker}/ {reason}", error.StackTrace);
    }
}
