using MergeCards.Platform;

namespace MergeCards.Host.Frames;

/// <summary>
/// Calls the game through its life. An exception that escapes a callback is logged, and the run goes on.
/// </summary>
public sealed class FrameDriver(GameHost host, IGame game)
{
    private readonly Action _frameUpdate = game.FrameUpdate;
    private bool _created;

    public bool IsPaused { get; private set; }

    /// <summary>Tells the game, once, that it has been created; <see cref="Start"/> does so if nobody has.</summary>
    public void Create()
    {
        if (!_created)
        {
            _created = true;
            host.Log.Guard("Creating the game failed", game.OnCreated);
        }
    }

    public void Start()
    {
        Create();
        host.Log.Guard("Starting the game failed", game.Boot);
    }

    /// <summary>
    /// Runs what is due, the queued pointer events and then the game's frame. Nothing runs while paused.
    /// </summary>
    /// <param name="elapsed">Seconds since the last frame.</param>
    public void Frame(double elapsed)
    {
        if (IsPaused)
        {
            return;
        }

        host.WarmUp.BeginFrame();
        host.Clock.BeginFrame(elapsed);
        host.Scheduler.RunDue();
        host.Pointer.Dispatch();
        host.Log.Guard("A frame failed", _frameUpdate);
        host.WarmUp.EndFrame();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        host.Pointer.Cancel();
        host.Log.Guard("Pausing or resuming failed", () => game.PauseChanged(paused));
    }

    public void Stop()
    {
        host.Log.Guard("The last settle failed", game.Settle);
        host.Log.Guard("The teardown failed", game.Teardown);
    }
}
