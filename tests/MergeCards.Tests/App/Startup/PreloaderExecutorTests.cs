/*
 * Exercises PreloaderTaskExecutor, whose static members are called here by their bare names. Each
 * test starts the executor first, then submits steps, and each player.Frame moves them on.
 * SlowStep lets a test decide when a step finishes, act from inside its tick and see whether it
 * was stopped.
 */
using MergeCards.App.Startup;
using MergeCards.Testing;
using static MergeCards.App.Startup.PreloaderTaskExecutor;

namespace MergeCards.Tests.App.Startup;

public sealed class PreloaderExecutorTests
{
    [Fact]
    public void A_failing_step_ends_the_pass_and_stops_and_drops_all_others() => Sandbox.Run(player =>
    {
        Start();
        var running = new SlowStep(share: 1);
        Submit(running);
        // Gets this step going before the failure, to show that a step already under way is
        // stopped too.
        player.Frame();

        var ran = false;
        // Submitted ahead of the failing step and still never run, since the failure ends the pass
        // and drops what is left.
        Submit(Preloader.SyncTask(() => ran = true, "Beside it"));
        Submit(Preloader.SyncTask(() => throw new IOException(), "Failing"));
        player.Frames(3);

        Assert.Equal((false, true), (ran, running.Stopped));
    });

    [Fact]
    public void A_running_step_may_reset_the_executor() => Sandbox.Run(player =>
    {
        Start();
        Submit(new SlowStep(share: 1) { OnTick = Preloader.SomethingWentWrong });
        // A tick of this step would fail the test; after the reset it may only be stopped.
        var other = new SlowStep(share: 1) { OnTick = () => Assert.Fail("It was dropped") };
        Submit(other);
        player.Frames(3);

        Assert.True(other.Stopped);
    });

    [Theory]
    [InlineData(1, 3, 0.25, 1)]
    [InlineData(0, 0, 0, 0)]
    public void Progress_moves_by_the_share_of_each_finished_step(double a, double b, double between, double end) =>
        Sandbox.Run(player =>
        {
            var progress = new AVar<double>(0);
            var (first, second) = (new SlowStep(a), new SlowStep(b) { Finished = true });
            var open = false;
            Start(progress);
            // The inner calls submit the gate and first, and second waits for both. It is ready to
            // finish at once, so only the closed gate holds the progress at its middle value.
            Submit(second, Submit(new WaitTask(() => open)), Submit(first));

            player.Frames(2);
            first.Finished = true;
            player.Frames(2);
            // With shares 1 and 3 the first step brings 1 / 4 = 0.25, while TotalProgress is the
            // plain sum of finished shares, 1. The gate adds nothing, and shares that sum to 0
            // leave the progress at 0.
            Assert.Equal((between, a), (progress.Get(), TotalProgress));

            open = true;
            player.Frames(3);
            Assert.Equal(end, progress.Get());
        });

    /// <summary>A step that is done on its first tick after it has been told so.</summary>
    private sealed class SlowStep(double share) : PreloaderTask(share, "Slow")
    {
        private bool _done;

        public bool Finished { get; set; }

        public bool Stopped { get; private set; }

        public Action? OnTick { get; init; }

        public override bool IsDone() => _done;

        /// <summary>
        /// Has no value in between, so a share counts in full or not at all.
        /// </summary>
        public override double GetProgress() => _done ? 1 : 0;

        public override void Start()
        {
        }

        public override void Tick()
        {
            OnTick?.Invoke();
            _done = Finished;
        }

        public override void Stop() => Stopped = true;
    }
}
