namespace MergeCards.Desktop;

/// <summary>
/// Keeps the frame rate by sleeping. It does not follow the display's refresh, because some animations count frames.
/// </summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due = SDL_GetTicksNS();

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => _lastFrame = _due = SDL_GetTicksNS();

    /// <returns>The seconds since the last frame began.</returns>
    public double BeginFrame()
    {
        var last = _lastFrame;
        _lastFrame = SDL_GetTicksNS();
        return (double)(_lastFrame - last) / NanosecondsPerSecond;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the frame was due evens out late wake-ups; a slow frame is not made up for.
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)framesPerSecond);
        SDL_DelayNS(_due - now);
    }
}
