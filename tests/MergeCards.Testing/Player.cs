using System.Runtime.CompilerServices;
using MergeCards.Host.Frames;
using MergeCards.LocalSdks.Statistics;
using MergeCards.Platform;
using MergeCards.Testing.Hosting;

namespace MergeCards.Testing;

/// <summary>Plays the game through the front door: sees the screen, uses the pointer and keyboard, and waits.</summary>
public sealed partial class Player
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly FrameDriver _driver;

    internal Player(HeadlessHost host, IGame game)
    {
        Host = host;
        Game = game;
        _driver = new FrameDriver(host.Platform, game);
        WatchForProblems();
        _driver.Create();
        host.WrittenBehind.Settle();
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public HeadlessHost Host { get; }

    public IGame Game { get; }

    /// <summary>The clips played so far, in order.</summary>
    public List<string> Sounds => Host.Sounds;

    /// <summary>The events that the usage statistics have received so far, in order.</summary>
    public IReadOnlyList<JournalEntry> Events => Host.Journal.FindAll(entry => entry.Channel == JournalChannel.Usage);

    public IReadOnlyList<JournalEntry> EventsNamed(string name) => [.. Events.Where(entry => entry.Name == name)];

    /// <summary>
    /// Starts the game as the program does; no frame has run yet. Without it, frames run a game that is idle.
    /// </summary>
    public void Boot()
    {
        _driver.Start();
        Host.WrittenBehind.Settle();
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        _driver.Stop();
        Host.WrittenBehind.Settle();
    }

    /// <summary>Runs one frame that took the given time.</summary>
    public void Frame(double seconds = FrameSeconds)
    {
        Host.Http.BeforeFrame();
        Host.Time.Advance(TimeSpan.FromSeconds(seconds));
        FrameStarting?.Invoke();
        _driver.Frame(seconds);
        FrameEnded?.Invoke();

        // As a window does before it shows the frame.
        Host.WrittenBehind.Settle();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <param name="step">The length of a frame; up to a third of a second gets through long waits sooner.</param>
    public void Wait(double seconds, double step = FrameSeconds)
    {
        for (var frames = (int)Math.Ceiling(seconds / step - 1e-6); frames > 0; frames--)
        {
            Frame(step);
        }
    }

    /// <summary>Runs frames until the condition holds, and fails when the game time for it has run out.</summary>
    public void WaitUntil(
        Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RepeatUntil(condition, () => Frame(), seconds, what);

    /// <summary>
    /// Repeats a step that runs frames until the condition holds, and fails when the game time for it has run out.
    /// </summary>
    public void RepeatUntil(
        Func<bool> condition,
        Action step,
        double seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Host.Time.GetTimestamp();
        while (!condition())
        {
            if (Host.Time.GetElapsedTime(start).TotalSeconds > seconds)
            {
                throw new PlayException($"Waited {seconds} s in vain for {what}. {DescribeScreen()}");
            }

            step();
        }
    }

    /// <summary>Minimises the window, lets the time pass without a frame, and comes back.</summary>
    public void PauseFor(TimeSpan time)
    {
        _driver.SetPaused(true);
        Host.Time.Advance(time);
        _driver.SetPaused(false);
        Host.WrittenBehind.Settle();
    }

    public void Screenshot(string path, int width = 720, int height = 1280) => Host.Screenshot(path, width, height);
}
