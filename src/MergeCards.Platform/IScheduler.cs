namespace MergeCards.Platform;

/// <summary>Runs work on the main thread, between frames.</summary>
public interface IScheduler
{
    /// <summary>Runs the action before the next frame. May be called from any thread.</summary>
    void Post(Action action);

    /// <summary>
    /// Runs the action before the first later frame by which so many seconds of frame time have passed.
    /// </summary>
    void After(double seconds, Action action);
}
