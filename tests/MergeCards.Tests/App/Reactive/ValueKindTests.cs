/*
 * Covers the richer kinds of reactive value: functions over many sources, change handlers,
 * switches that pick another value to follow, lists that follow their members, and grouped number
 * text. Each test changes sources, settles with BaseProp.Tick and compares the result or the
 * values a sink recorded. An entry too many in a record means that something abandoned is still
 * being followed.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.App.Reactive;

public class ValueKindTests
{
    [Fact]
    public void A_value_over_six_sources_follows_each_of_them() => Sandbox.Run(_ =>
    {
        AVar<int>[] digits = [.. Enumerable.Range(0, 6).Select(_ => AVar.New(0))];
        Prop<string> joined = AFunc.Of(
            digits[0], digits[1], digits[2], digits[3], digits[4], digits[5],
            (a, b, c, d, e, f) => $"{a}{b}{c}{d}{e}{f}");

        for (var i = 0; i < digits.Length; i++)
        {
            digits[i].SetAndSettle(i + 1);
            // After i = 1 the digits are 1, 2, 0, 0, 0, 0, so "12" is padded to "120000"; a source
            // that is not followed would leave its 0 in place.
            Assert.Equal("123456"[..(i + 1)].PadRight(6, '0'), joined.Get());
        }
    });

    [Fact]
    public void A_change_handler_gets_the_default_first_and_then_the_value_it_last_saw() => Sandbox.Run(_ =>
    {
        var source = new AVar<int>(5);
        List<(int, int)> changes = [];
        source.OnChange((from, to) => changes.Add((from, to)));
        BaseProp.Tick();

        source.Set(6);
        source.SetAndSettle(7);

        // The first pair starts from the default of int. The 6 is replaced before the pass, so the
        // second pair goes straight from 5 to 7.
        Assert.Equal([(0, 5), (5, 7)], changes);
    });

    [Fact]
    public void A_switch_follows_only_the_value_it_picked_even_one_that_had_not_settled() => Sandbox.Run(_ =>
    {
        var choice = new AVar<string>("left");
        AVar<int> left = new(1), right = new(2);
        Dictionary<string, Prop<int>> choices = new() { ["left"] = left, ["right"] = right.Map(value => -value) };
        var seen = choice.MapAuto(name => choices.GetOrNull(name)).Record();
        BaseProp.Tick();

        choice.Set("right");
        // Settles in the same pass as the choice, so the mapping picked still holds -2 at first;
        // the record must show only -3.
        right.SetAndSettle(3);
        // left is no longer picked, so its 4 leaves no entry. The last choice finds no value at
        // all and yields the default 0.
        left.SetAndSettle(4);
        right.SetAndSettle(5);
        choice.SetAndSettle("neither");

        Assert.Equal([1, -3, -5, 0], seen);
    });

    [Fact]
    public void A_switch_may_leave_the_value_that_is_settling_it() => Sandbox.Run(_ =>
    {
        AVar<int> lives = new(1), fallback = new(9);
        // With lives at 1 the switch follows lives itself, so the 0 makes it drop that source
        // while the source is passing its value on. The other sink on lives must still get its 0.
        var shown = AVar.New().MapAuto(_ => lives.Get() > 0 ? lives : fallback);
        BaseProp.Tick();
        var sibling = lives.Record();

        BaseProp.Tick();
        lives.SetAndSettle(0);

        Assert.Equal(9, shown.Get());
        Assert.Equal([1, 0], sibling);
    });

    [Fact]
    public void A_list_follows_its_members_and_what_it_watches() => Sandbox.Run(_ =>
    {
        AVar<int> one = new(1), two = new(2), outsider = new(0);
        var list = AList.Of([one]);
        var seen = list.Map(values => values.StrJoin(",")).Record();
        list.Add(two);
        // Removing a value that is not in the list changes nothing.
        list.Remove(outsider);
        BaseProp.Tick();

        one.Set(7);
        // The new 7 and the removal fall into one pass, so the record goes from "1,2" to "2" with
        // no "7,2" between. Watching outsider repeats "2" when it changes without adding it to the
        // text, and the later 8 of the removed member adds nothing.
        list.Remove(one);
        list.Watch(outsider);
        BaseProp.Tick();
        outsider.SetAndSettle(1);
        one.SetAndSettle(8);

        Assert.Equal(["1,2", "2", "2"], seen);
    });

    [Fact]
    public void A_long_is_grouped_whole() => Sandbox.Run(_ =>
    {
        // Greater than int.MaxValue (2 147 483 647), so any narrowing to int would change the
        // digits.
        var text = new AVar<long>(5_000_000_001).CastIntWithSpaces();
        BaseProp.Tick();
        Assert.Equal("5 000 000 001", text.Get().ToString());
    });
}
