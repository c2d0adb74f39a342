/*
 * Pins down when derived values and sinks run: creating or setting something only queues work, and
 * BaseProp.Tick carries it out in one pass. The tests build a small graph on AVar sources, let
 * Record or a list collect what the sinks receive, settle, and compare. Since a sink adds one
 * entry per run, the expected lists fix the number and order of runs as well as the values.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.App.Reactive;

public class SettlingTests
{
    [Fact]
    public void A_derived_value_reads_its_default_until_the_next_settle() => Sandbox.Run(_ =>
    {
        var doubled = new AVar<int>(21).Map(value => value * 2);
        Assert.Equal(0, doubled.Get());

        BaseProp.Tick();
        Assert.Equal(42, doubled.Get());
    });

    [Fact]
    public void A_sink_runs_once_when_made_and_once_per_pass_with_a_set_even_to_the_same_value() => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(1);
        // Settles the source before the sink exists, so the first entry comes from making the sink
        // and not from the source's own first pass.
        BaseProp.Tick();
        var seen = source.Record();

        BaseProp.Tick();
        // Nothing was set since the last tick, so this one must add no entry.
        BaseProp.Tick();
        source.SetAndSettle(1);

        Assert.Equal([1, 1], seen);
    });

    [Fact]
    public void A_diamond_runs_its_sink_once_with_the_last_value() => Sandbox.Run(_ =>
    {
        BaseProp.SetDebugMode(true);
        var source = new AVar<int>(1);
        var shortSide = source.Map(value => value * 10);
        // One step longer than shortSide, so a sum that ran as soon as either side changed would
        // run twice. Settled values are 10 + 100 = 110 and 30 + 300 = 330; the 2 is overwritten
        // before the pass and never seen.
        var longSide = source.Map(value => value * 10).Map(value => value * 10);
        var seen = AFunc.Of(shortSide, longSide, (left, right) => left + right).Record();
        BaseProp.Tick();

        source.Set(2);
        source.SetAndSettle(3);

        Assert.Equal([110, 330], seen);
    });

    [Fact]
    public void Children_settle_depth_first_and_a_value_set_by_a_handler_joins_the_end_of_the_pass() => Sandbox.Run(_ =>
    {
        AVar<string> first = new("first"), second = new("second"), late = new("late");
        List<string> order = [];
        first.Map(name => $"{name} mapped").MapAction(order.Add);
        // Sets late in the middle of the pass, when second is already queued, so late comes after
        // it. The mapped branch was attached first and runs down to its own sink before the next
        // sink of first gets its turn.
        first.MapAction(_ => late.Set("late"));
        first.MapAction(order.Add);
        late.MapAction(order.Add);
        second.MapAction(order.Add);
        BaseProp.Tick();
        // Drops the entries of the first pass, in which the new sinks all ran once.
        order.Clear();

        first.Set("first");
        second.SetAndSettle("second");

        Assert.Equal(["first mapped", "first", "second", "late"], order);
    });

    [Fact]
    public void A_source_set_by_its_own_sink_settles_again_in_the_same_pass() => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(0);
        source.MapAction(value =>
        {
            if (value < 3)
            {
                source.Set(value + 1);
            }
        });
        // The source goes through 0, 1, 2 and 3 within one tick, yet this sink is run only with
        // the final 3.
        var seen = source.Record();

        BaseProp.Tick();

        Assert.Equal([3], seen);
    });

    [Fact]
    public void A_handler_that_throws_ends_the_pass_and_the_others_catch_up_in_the_next() => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(0);
        source.MapAction(value => ArgumentOutOfRangeException.ThrowIfZero(value));
        var seen = source.Record();

        Assert.Throws<ArgumentOutOfRangeException>(BaseProp.Tick);
        Assert.Empty(seen);
        // Nothing is set in between: the recorder still gets the 0 it missed, and the sink that
        // threw is not run again, or this tick would throw too.
        BaseProp.Tick();
        source.SetAndSettle(1);

        Assert.Equal([0, 1], seen);
    });

    [Fact]
    public void An_update_condition_holds_a_node_back_until_it_turns_true() => Sandbox.Run(_ =>
    {
        var open = new AVar<bool>(false);
        var gated = new AVar<int>(5).Map(value => value);
        gated.UpdateOn(open);

        BaseProp.Tick();
        // 0 is the default of int, so the mapping has not run. Opening the condition is enough to
        // let 5 through; the source is not set again.
        Assert.Equal(0, gated.Get());
        open.SetAndSettle(true);
        Assert.Equal(5, gated.Get());
        Assert.Throws<InvalidOperationException>(() => gated.UpdateOn(open));
    });

    [Fact]
    public void Settling_allocates_nothing() => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(0);
        source.Map(value => value + 1).MapAction(_ => { });
        // Gets the first runs out of the way, so that only repeated passes are measured, one idle
        // and one with a set.
        BaseProp.Tick();

        Assert.Equal(0, Allocations.Of(BaseProp.Tick));
        Assert.Equal(0, Allocations.Of(() => source.SetAndSettle(1)));
    });
}
