using MergeCards.Anim.Configs;

namespace MergeCards.Anim.Clips;

/// <summary>
/// One playing instance of a clip configuration: a small tree of nodes that follows the configuration's curves, and is
/// itself added to a screen like any node. It ends with its root; once destroyed it ignores every playback call.
/// </summary>
public sealed partial class Clip : IBtn
{
    private readonly Action<Clip> _submitHandler;
    private readonly Action<Clip> _dropHandler;
    private readonly Action? _clickAction;
    private readonly bool _lazy;
    private readonly IObj _root;
    private readonly LockerGroup _locker = new();

    private ClipElements? _elements;
    private float _speed;

    // The engine time at which this run's clip time 0 lies, and the one at which the clip was last held.
    private double _startTime;
    private double _pauseTime;

    /// <param name="submitHandler">Called whenever the clip starts to play, and so needs updates.</param>
    /// <param name="dropHandler">Called whenever it no longer needs them.</param>
    /// <param name="clickAction">Makes the clip's images buttons that run it.</param>
    public Clip(
        AniConfig config,
        Action<Clip> submitHandler,
        Action<Clip> dropHandler,
        ClipFlags flags = ClipFlags.None,
        int z = 1,
        string clipName = "none",
        Action? clickAction = null,
        float speed = 1,
        bool lazy = false)
    {
        Config = config;
        ClipFlags = flags;
        ClipName = clipName;
        Id = "[Clip]_" + clipName;
        _submitHandler = submitHandler;
        _dropHandler = dropHandler;
        _clickAction = clickAction;
        _speed = speed;
        _lazy = lazy;

        _root = ClipElements.NewRoot(z);
        _root.Add(new Watcher(OnRootDestroyed));

        if (!Has(ClipFlags.ManualStart))
        {
            Play();
        }
    }

    public AniConfig Config { get; }

    public ClipFlags ClipFlags { get; private set; }

    public ClipState ClipState { get; set; }

    public string ClipName { get; set; }

    public bool Destroyed { get; private set; }

    /// <summary>The length of one run in seconds, at normal speed.</summary>
    public double Duration => Config.Duration;

    /// <summary>The length of one run at the clip's own speed; 0 for a clip that does not advance.</summary>
    public double AcceleratedDuration => _speed > 0 ? Duration / _speed : 0;

    /// <summary>The seconds left of the current run, were it played at normal speed.</summary>
    public double LastTime => Duration - (Now - _startTime) % Duration;

    private static double Now => Engine.Clock.Time;

    public void SetFlags(ClipFlags flags) => ClipFlags = flags;

    /// <summary>A speed of 0 or below holds the current frame.</summary>
    public void SetSpeed(float speed) => _speed = speed;

    /// <summary>Builds the elements, unless they exist, and leaves the clip paused at its start.</summary>
    public Clip Create()
    {
        if (_elements is null && !Destroyed)
        {
            _elements = new ClipElements(Config, _root, ClipName, _clickAction is null ? null : ClickHandler, _lazy);
            ClipState = ClipState.Created;
            SetTime(0);
        }

        return this;
    }

    /// <summary>Resumes a paused clip, and starts any other that is not playing from its beginning.</summary>
    public void Play()
    {
        if (Destroyed || ClipState == ClipState.Played)
        {
            return;
        }

        Create();
        if (ClipState != ClipState.Paused)
        {
            SetTime(0);
        }

        _startTime += Now - _pauseTime;
        ClipState = ClipState.Played;
        _submitHandler(this);
    }

    /// <summary>Holds the current frame; <see cref="Play"/> resumes from it.</summary>
    public void Pause()
    {
        if (CheckBuilt())
        {
            Hold(ClipState.Paused);
        }
    }

    /// <summary>Holds the current frame; <see cref="Play"/> starts over.</summary>
    public void Stop()
    {
        if (!Destroyed)
        {
            Hold(ClipState.Stopped);
        }
    }

    /// <summary>Jumps to a clip time. A playing clip plays on from there; any other is paused there.</summary>
    public void SetTime(double time)
    {
        if (!CheckBuilt())
        {
            return;
        }

        if (ClipState != ClipState.Played)
        {
            Hold(ClipState.Paused);
        }

        var clamped = Math.Clamp(time, 0, Duration);
        _startTime = Now - (_speed > 0 ? clamped / _speed : 0);
        _pauseTime = Now;
        Goto(clamped);
    }

    /// <summary>Shows the frame at a clip time, leaving the clock and the state as they are.</summary>
    public void Goto(double time) => _elements?.Evaluate(time);

    /// <summary>Shows the frame that belongs to the engine time given, or ends a single run that is over.</summary>
    public void Update(double time)
    {
        if (ClipState != ClipState.Played)
        {
            Report("AnimationError", $"Clip{ClipName}: Wrong work of clip state. Check invokes for _submitHandler ");
        }

        if (_speed <= 0)
        {
            return;
        }

        var length = AcceleratedDuration;
        var elapsed = time - _startTime;
        if (elapsed > length && Has(ClipFlags.RunOnce))
        {
            End();
        }
        else if (length > 0)
        {
            Goto(elapsed % length * _speed);
        }
    }

    public void ClickHandler()
    {
        if (!_locker.Locked())
        {
            _clickAction?.Invoke();
        }
    }

    public void Destroy()
    {
        if (Destroyed)
        {
            return;
        }

        if (ClipState == ClipState.Played)
        {
            Stop();
        }

        _root.Destroy();
    }

    private static void Report(string name, string message) => StatEvents.Error(name, message, Environment.StackTrace);

    private bool Has(ClipFlags flag) => (ClipFlags & flag) != 0;

    private bool CheckBuilt()
    {
        if (!Destroyed && _elements is null)
        {
            Report("AnimateWrongCreationError", $"Clip{ClipName}: Wrong sequence, object is not created");
        }

        return !Destroyed && _elements is not null;
    }

    private void Hold(ClipState state)
    {
        if (ClipState == ClipState.Played)
        {
            _pauseTime = Now;
        }

        ClipState = state;
        _dropHandler(this);
    }

    private void End()
    {
        if (Has(ClipFlags.DontDestroyOnEnd))
        {
            Stop();
            Goto(Duration);
        }
        else
        {
            Destroy();
        }
    }

    private void OnRootDestroyed()
    {
        Destroyed = true;
        _elements?.Destroy();
        _elements = null;
        _dropHandler(this);
    }
}
