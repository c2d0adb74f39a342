/*
 * Checks that child nodes built from reactive values are replaced when the value changes. Each
 * test gathers every node it builds in a list, and ShownIn filters that list down to the nodes
 * still alive under the parent, so a leftover or a lost child changes the result. Values take
 * effect in BaseProp.Tick, which the tests call directly or through SetAndSettle.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.App.Reactive;

public class DynamicNodeTests
{
    [Fact]
    public void A_mapped_node_is_replaced_on_every_change_until_its_parent_is_destroyed() => Sandbox.Run(_ =>
    {
        var name = new AVar<string?>("first");
        List<IObj> made = [];
        var parent = X.Div()[name.MapNode(id => id is null ? null : Make(id, made))];
        UiRoot.Add(parent);

        BaseProp.Tick();
        name.SetAndSettle("second");
        Assert.Equal(["second"], ShownIn(parent, made));

        name.SetAndSettle(null);
        Assert.Empty(ShownIn(parent, made));

        parent.Destroy();
        name.SetAndSettle("too late");
        // The two are "first" and "second": null builds nothing, and a set after Destroy no longer
        // reaches the mapping.
        Assert.Equal(2, made.Count);
    });

    [Fact]
    public void A_repeater_rebuilds_all_its_children_on_every_change() => Sandbox.Run(_ =>
    {
        var names = new AVar<List<string>>(["a", "b"]);
        List<IObj> made = [];
        var parent = X.Div()[names.Repeat(id => Make(id, made))];

        BaseProp.Tick();
        names.SetAndSettle(["a", "c"]);

        Assert.Equal(["a", "c"], ShownIn(parent, made));
        // Two nodes for each of the two lists: "a" is in both and is still built anew.
        Assert.Equal(4, made.Count);
    });

    [Fact]
    public void Attaching_after_the_value_has_settled_keeps_the_children() => Sandbox.Run(_ =>
    {
        List<IObj> made = [];
        var single = new AVar<IObj?>(Make("single", made));
        var several = new AVar<List<IObj>>([Make("a", made), Make("b", made)]);
        // Settles both values before any node listens, so the children cannot rely on a change
        // still to come.
        BaseProp.Tick();

        var parent = X.Div()[new IfNode(single)][new Repeater(several)];
        BaseProp.Tick();

        Assert.Equal(["single", "a", "b"], ShownIn(parent, made));
    });

    private static IObj Make(string id, List<IObj> made)
    {
        made.Add(X.Div(id: id));
        return made[^1];
    }

    /// <summary>
    /// The result is in the order of making, not in the order of the parent's children.
    /// </summary>
    private static IEnumerable<string?> ShownIn(IObj parent, List<IObj> made) =>
        made.Where(node => !node.Destroyed && node.GetImpl().Parent == parent).Select(node => node.Id);
}
