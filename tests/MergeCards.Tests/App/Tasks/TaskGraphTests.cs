/*
 * Checks the order and the frame in which linked tasks run, through forks, joins, discards, gates,
 * timeouts and failures. Goro sets a chain running, while A builds pieces to link into one. Steps
 * come from Journal, so an expected text such as "joined@4 end@4" fixes both order and timing.
 * Where RunningCount is compared with 0, the test also makes sure that no task is left behind.
 */
using MergeCards.App.Tasks.Flow;
using MergeCards.Testing;

namespace MergeCards.Tests.App.Tasks;

public class TaskGraphTests
{
    /// <summary>A frame length that adds up without rounding.</summary>
    private const double Quarter = 0.25;

    [Fact]
    public void Instant_tasks_run_through_in_one_frame_and_forks_join_after_the_slowest() => Sandbox.Run(player =>
    {
        var log = new Journal();
        // start and quick take no time and share frame 1. The fork does not hold up the main
        // chain, and its wait ends in frame 2. The join waits for the longest branch, three
        // quarters, until frame 4, and the empty A.All() does not block it. Wait(0) costs no
        // frame, so end follows in frame 4 too.
        Goro.Empty()
            .Next(log.Step("start"))
            .Fork(A.Sequence(A.Wait(Quarter), log.Step("aside")))
            .Next(A.All(A.Wait(3 * Quarter), log.Step("quick"), A.Wait(2 * Quarter), A.All()))
            .Next(log.Step("joined"))
            .Wait(0)
            .Next(log.Step("end"));

        player.Wait(2, Quarter);

        Assert.Equal("start@1 quick@1 aside@2 joined@4 end@4", log.ToString());
        Assert.Equal(0, Goro.RunningCount);
    });

    [Fact]
    public void A_graph_runs_once_from_its_head_and_a_step_linked_too_late_starts_at_once() => Sandbox.Run(player =>
    {
        var log = new Journal();
        var head = log.Step("head");
        // Next returns the task just linked, so this hands over the tail, yet the head must still
        // run first.
        var tail = Goro.Exec(head.Next(log.Step("tail")));
        player.Frame();

        // Passing head in twice more must not make it run a second time.
        Goro.Exec(Goro.Exec(head));
        player.Frame();
        // tail has already run, so the new step has nothing to wait for and runs in the next
        // frame.
        tail.Next(log.Step("late"));
        player.Frames(2);

        Assert.Equal("head@2 tail@2 late@3", log.ToString());
    });

    [Fact]
    public void A_throwing_task_is_reported_under_its_marker_and_the_chain_goes_on() => Sandbox.Run(player =>
    {
        var log = new Journal();
        // Neither failure costs a frame, so after still runs in frame 1. The marker set here
        // appears in both reports, although the second failure happens while a sub-graph is being
        // built.
        Goro.DebugMarker("deal")
            .Action(() => throw new InvalidOperationException("no card"))
            .Dynamic(() => throw new InvalidOperationException("no plan"))
            .Next(log.Step("after"));

        player.Frames(2);

        Assert.Equal("after@1", log.ToString());
        player.Expect("ATask:ATaskAction:HandleTick /deal/ InvalidOperationException no card");
        player.Expect("ATask:ATaskDynamic:InitFail /deal/ no plan");
    });

    [Theory]
    [InlineData("head", false, "")]
    [InlineData("middle", false, "branch@4 tail@4")]
    [InlineData("tail", true, "")]
    public void A_discard_stops_a_chain_from_its_running_task_and_a_deep_one_from_anywhere(
        string target, bool deep, string expected) => Sandbox.Run(player =>
    {
        var log = new Journal();
        var head = Goro.Wait(1).Fork(log.Step("branch"));
        var middle = head.Wait(0);
        var tail = middle.Next(log.Step("tail"));
        // One quarter into the wait of a second: head is running, while middle and tail have not
        // begun.
        player.Frame(Quarter);

        Action<ATask?> discard = deep ? Goro.DiscardDeep : Goro.Discard;
        discard(null);
        // Discarding head ends the running wait, and the branch and tail with it. middle is not
        // running, so a plain discard of it changes nothing and both steps run in frame 4. The
        // deep form reaches the running wait from tail.
        discard(target switch { "head" => head, "middle" => middle, _ => tail });
        player.Wait(2, Quarter);

        Assert.Equal(expected, log.ToString());
        Assert.Equal(0, Goro.RunningCount);
    });

    [Fact]
    public void Discarding_from_inside_a_pass_loses_no_other_task() => Sandbox.Run(player =>
    {
        var log = new Journal();
        ATask? neighbour = null, itself = null;
        // Runs ahead of neighbour in the same pass, so neighbour never gets its turn, but the step
        // after it still runs in frame 1.
        Goro.Action(() => Goro.Discard(neighbour));
        neighbour = Goro.Exec(log.Step("neighbour"));
        Goro.Exec(log.Step("before"));
        // Dropping itself in the middle of the pass puts the next task off to frame 2 but does not
        // lose it.
        itself = Goro.Action(() => Goro.Discard(itself));
        Goro.Exec(log.Step("behind"));

        player.Frames(3);

        Assert.Equal("before@1 behind@2", log.ToString());
    });

    [Fact]
    public void A_sub_graph_costs_a_frame_and_a_false_condition_none() => Sandbox.Run(player =>
    {
        var log = new Journal();
        // The false condition is passed within frame 1, so taken runs there. What follows a
        // sub-graph goes on one frame later: built in frame 2, and end in frame 3 after the
        // dynamic one.
        Goro.Empty()
            .If(() => false, log.Step("skipped"))
            .If(() => true, log.Step("taken"))
            .Dynamic(() => log.Step("built"))
            .Next(log.Step("end"));

        player.Frames(5);

        Assert.Equal("taken@1 built@2 end@3", log.ToString());
    });

    [Fact]
    public void A_discard_does_not_reach_into_a_dynamic_sub_graph() => Sandbox.Run(player =>
    {
        var log = new Journal();
        var tail = Goro.Empty().Dynamic(() => A.Sequence(A.Wait(Quarter), log.Step("inner"))).Next(log.Step("outer"));
        player.Frame(Quarter);

        // Drops outer, but the sub-graph is already under way as a graph of its own, so inner
        // still runs when its wait ends.
        Goro.DiscardDeep(tail);
        player.Wait(1, Quarter);

        Assert.Equal("inner@2", log.ToString());
    });

    [Fact]
    public void A_gate_opened_while_it_waits_lets_its_follower_go_ahead_of_the_opener() => Sandbox.Run(player =>
    {
        var log = new Journal();
        var waiting = new ATaskGate();
        Goro.Exec(waiting).Next(log.Step("through"));
        player.Frame();

        var early = new ATaskGate();
        // Opened before anything waits on it: the gate remembers this and does not hold up the
        // chain it is linked into below.
        early.Open();
        // Opening the gate runs its follower at once, inside this action, so "through" is noted
        // before "opener".
        Goro.Action(waiting.Open).Next(log.Step("opener")).Next(early).Next(log.Step("early"));
        player.Frames(2);

        Assert.Equal("through@2 opener@2 early@2", log.ToString());
        Assert.Equal(0, Goro.RunningCount);
    });

    [Fact]
    public void A_frame_wait_counts_from_when_it_was_built() => Sandbox.Run(player =>
    {
        var log = new Journal();
        // Both counts begin at frame 0, when the chain is built, so three runs in frame 3 and not
        // in frame 2 + 3 = 5.
        Goro.WaitFrame(2).Next(log.Step("two")).WaitFrame(3).Next(log.Step("three"));

        player.Frames(6);

        Assert.Equal("two@2 three@3", log.ToString());
    });

    [Theory]
    [InlineData(3, true, "done@5")]
    [InlineData(3, false, "done@14")]
    [InlineData(0, false, "")]
    public void Waiting_for_a_callback_ends_with_it_or_with_the_timeout(int timeout, bool callsBack, string expected) =>
        Sandbox.Run(player =>
        {
            var log = new Journal();
            Action? callback = null;
            Goro.Exec(A.WaitAction(done => callback = done, timeout)).Next(log.Step("done"));
            // Gives the task time to start, since callback is null until then.
            player.Wait(1, Quarter);

            if (callsBack)
            {
                callback!();
            }

            // Called back after frame 4, the step runs in frame 5; left alone, a timeout of 3 lets
            // it run in frame 14. With a timeout of 0 it has still not run after these six
            // seconds.
            player.Wait(5, Quarter);
            Assert.Equal(expected, log.ToString());
        });

    [Fact]
    public void A_pass_over_waiting_tasks_allocates_nothing() => Sandbox.Run(player =>
    {
        Goro.Wait(10);
        Goro.WaitUntil(() => false);
        // Starts both tasks, so the measured pass only finds them waiting.
        player.Frame();

        Assert.Equal(0, Allocations.Of(Ticker.SceneTick));
    });
}
