/*
 * Checks that parts of a reactive graph can be destroyed, even while a change is passing through
 * it. Each test links values and sinks, ticks once to settle them, and then destroys something or
 * changes the source. Recorded values and logs show who was still reached, and so whether a source
 * skips or revisits a sink when its list shrinks under it.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.App.Reactive;

public class DestructionTests
{
    [Fact]
    public void Destroying_a_value_ends_everything_below_it_and_nothing_beside_it() => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(1);
        var derived = source.Map(value => value);
        var below = derived.Record();
        var beside = source.Record();
        BaseProp.Tick();

        derived.Destroy();
        source.SetAndSettle(2);

        Assert.Equal([1], below);
        Assert.Equal([1, 2], beside);
    });

    /// <summary>
    /// Sinks run in the order they were added, and the middle one destroys the victim in both
    /// rounds. Victim 0 has already run, so the first round is still abc and the next bc; victim 2
    /// goes before its turn and never logs. Destroying it again must do no harm.
    /// </summary>
    [Theory]
    [InlineData(0, "abc bc")]
    [InlineData(1, "abc ac")]
    [InlineData(2, "ab ab")]
    public void A_handler_may_destroy_any_sink_of_its_source(int victim, string expected) => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(0);
        var log = "";
        var sinks = new BaseProp[3];
        sinks[0] = source.MapAction(_ => log += "a");
        sinks[1] = source.MapAction(_ =>
        {
            log += "b";
            sinks[victim].Destroy();
        });
        sinks[2] = source.MapAction(_ => log += "c");

        BaseProp.Tick();
        log += " ";
        source.SetAndSettle(1);

        Assert.Equal(expected, log);
    });

    [Fact]
    public void A_source_can_be_destroyed_when_one_child_takes_a_sibling_with_it() => Sandbox.Run(_ =>
    {
        AVar<int> source = new(0), sibling = new(0);
        sibling.DependOn(source);
        // The sibling hangs on the source both directly and through a mapped child, so destroying
        // that child removes another entry from the list the source is working through.
        sibling.DependOn(source.Map(value => value));
        var seen = sibling.Record();
        BaseProp.Tick();

        source.Destroy();
        sibling.SetAndSettle(1);

        Assert.Equal([0], seen);
    });

    [Fact]
    public void Destroying_a_child_of_two_settling_parents_skips_none_of_its_siblings() => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(1);
        var middle = source.Map(value => value);
        Prop<int>? both = null;
        // Runs only on the tick, when the variable has been assigned. The sum is destroyed before
        // it is computed, so it reads 0 and not 1 + 1, while the recorder added after it must
        // still get both values.
        middle.MapAction(_ => both!.Destroy());
        both = AFunc.Of(source, middle, (left, right) => left + right);
        var seen = source.Record();

        BaseProp.Tick();
        source.SetAndSettle(2);

        Assert.Equal([1, 2], seen);
        Assert.Equal(0, both.Get());
    });

    [Fact]
    public void A_sink_that_destroys_itself_is_let_go_by_its_source() => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(0);
        BaseProp.Tick();
        var sink = AddOneShotSink(source);

        BaseProp.Tick();
        Assert.False(Collector.Settled(() => sink.IsAlive));
        // Keeps the source reachable, so the sink can be collected only if the source has dropped
        // it.
        GC.KeepAlive(source);
    });

    /// <summary>
    /// A separate method, so that no local of the test holds the sink; only the weak reference
    /// leaves.
    /// </summary>
    private static WeakReference AddOneShotSink(Prop<int> source)
    {
        BaseProp? sink = null;
        sink = source.MapAction(_ => sink!.Destroy());
        return new WeakReference(sink);
    }
}
