/*
 * Covers the life of a node: joining a tree, being shown and hidden, moving, and being destroyed
 * with all it holds. Changes to a tree are partly settled in the next frame, so several tests put
 * operations between frames on purpose. What the engine finally draws is read through Drawn(), in
 * engine pixels and with y pointing up. The last tests compare shared counters and allocations to
 * catch anything left behind or done needlessly.
 */
using System.Numerics;
using MergeCards.UI.Binding;

namespace MergeCards.Tests.UI.Nodes;

public class XObjTests
{
    [Fact]
    public void Bad_tree_operations_are_reported_and_skipped() => BareUi.Run(player =>
    {
        var child = X.Div(id: "child");
        // A null among the children is skipped without a report.
        var parent = player.Show(X.Div(id: "parent")[null, child]);
        var other = player.Show(X.Div(id: "other"));

        // Add does not move a node that already has a parent; the refusal is reported and the old
        // parent kept.
        other.Add(child);
        player.Expect("potential child: [child]:Exist, potential parent: [other]:Exist");
        Assert.Same(parent, child.GetImpl().Parent);

        child.Destroy();
        child.Destroy();
        player.Expect("[Lifecycle] Object child is destroyed");
        other.Add(child);
        player.Expect("potential child: [child]:Destroyed");
        child.ChangeParent(other);
        player.Expect("Bad operation (change parent) [child]");

        var orphan = X.Div();
        // The stray node never had a parent, which is reported, but its child must still be
        // destroyed.
        X.Div(id: "stray")[orphan].Destroy();
        player.Expect("parent is null. Object stray was not assigned");
        Assert.True(orphan.Destroyed);
    });

    [Fact]
    public void Destruction_takes_dynamic_nodes_then_blocks_then_fixed_children() => BareUi.Run(player =>
    {
        var order = new List<string>();
        // The watcher is a child that notes the name when it is destroyed along with its node.
        IObj Watched(IObj node, string name) => node[new Watcher(() => order.Add(name))];
        var parent = X.Div()[Watched(X.DivFixed(), "fixed"), Watched(X.Div(), "first"), Watched(X.Div(), "second")];

        player.Show(Watched(parent, "own")).Destroy();

        // Blocks go in reverse order of adding, and the fixed child goes last although it was
        // added first.
        Assert.Equal(["own", "second", "first", "fixed"], order);
    });

    [Fact]
    public void Hiding_takes_the_subtree_and_showing_brings_back_those_who_wish_it() => BareUi.Run(player =>
    {
        var showParent = AVar.New(true);
        var showShy = AVar.New(true);
        var plain = X.Img(BareUi.Plain);
        var shy = X.Img(BareUi.Plain, show: showShy);
        var parent = player.Show(X.Div(show: showParent)[plain, shy]);

        // Added first, so that the newcomer is due before the parent that is about to hide.
        var late = X.Img(BareUi.Plain);
        parent.Add(late);
        showParent.Set(false);
        player.Frame();
        Assert.Empty(player.Images);

        // This wish changes while the parent is hidden. It must be remembered, so that showing the
        // parent does not bring the image back.
        showShy.Set(false);
        showParent.Set(true);
        player.Frame();
        Assert.Equal((true, false, true), (plain.IsDrawn(), shy.IsDrawn(), late.IsDrawn()));
    });

    [Fact]
    public void Node_destroyed_before_it_was_shown_does_not_cost_its_parent_a_later_hide() => BareUi.Run(player =>
    {
        var show = AVar.New(true);
        var parent = player.Show(X.Img(BareUi.Plain, show: show));
        var fleeting = X.Div();
        parent.Add(fleeting);
        // Added and destroyed with no frame in between, the node is gone before it could be shown.
        // The frame that follows must leave nothing pending that would block the hide below.
        fleeting.Destroy();
        player.Frame();

        show.Set(false);
        player.Frame();

        Assert.False(parent.IsDrawn());
    });

    [Fact]
    public void Setters_on_a_destroyed_node_are_silent() => BareUi.Run(player =>
    {
        var image = player.Show(X.Img(BareUi.Plain));
        image.Destroy();

        // The second pass repeats the setters after a frame has gone by since the destruction.
        // Even the unknown key must not raise a report.
        for (var frame = 0; frame < 2; frame++)
        {
            image.Z += 5;
            image.Opacity = 0.5;
            image.Color = Color.Black;
            image.AssetKey = "no.such.sprite";
            player.Frame();
        }

        Assert.Empty(player.Images);
    });

    [Fact]
    public void Z_is_relative_up_to_100_and_absolute_above() => BareUi.Run(player =>
    {
        var relative = X.Img(BareUi.Plain, z: 100);
        var absolute = X.Img(BareUi.Plain, z: 101);
        var parent = player.Show(X.Div(z: 500)[relative, absolute]);
        // A z of 100 is added to the parent's, 500 + 100 = 600, while 101 stands as it is. A new
        // parent z takes effect without a frame.
        Assert.Equal((600, 101), (relative.Drawn().SortOrder, absolute.Drawn().SortOrder));

        parent.Z = 7;
        Assert.Equal((107, 101), (relative.Drawn().SortOrder, absolute.Drawn().SortOrder));
    });

    [Fact]
    public void Engine_object_gets_the_transforms_of_all_ancestors() => BareUi.Run(player =>
    {
        var image = X.ImgFixed(BareUi.Plain, 10, 20, x: 5, scaleX: 3);
        var parent = player.Show(X.DivFixed(x: 10, y: 20, scaleX: 2, scaleY: 2, angle: 90)[image]);

        var drawn = image.Drawn();
        // The offset of 5 is doubled to 10 and turned by 90 degrees to point down, giving (10, 30)
        // with the parent's position. Three pixels per point and the flipped y make that (30,
        // -90).
        Assert.Equal(new Vector2(30, -90), drawn.Position);
        // The size leaves out all scaling but the screen's: 10x20 points become 30x60 pixels. The
        // scales multiply separately to 3 x 2 and 1 x 2.
        Assert.Equal((new Vector2(30, 60), new Vector2(6, 2), -90), (drawn.Size, drawn.Scale, drawn.Rotation));

        parent.Angle = 0;
        image.ScaleY = -1;
        player.Frame();
        Assert.Equal((new Vector2(6, -2), 0), (drawn.Scale, drawn.Rotation));
    });

    [Fact]
    public void Moved_node_takes_on_its_new_surroundings() => BareUi.Run(player =>
    {
        var image = X.Img(BareUi.Plain, 10, 10);
        player.Show(X.ScrollBox(50, 50, Anchor.Top)[image]);
        var home = player.Show(X.DivFixed(x: 100, z: 200, opacity: 0.5));

        image.ChangeParent(home);
        player.Frame();

        var drawn = image.Drawn();
        // Everything now comes from the new parent: x is 100 x 3, z is 200 plus the image's own 1,
        // and alpha is 0.5. The null clip shows that the scroll box no longer cuts the image.
        Assert.Equal((300, 201, 0.5f, null), (drawn.Position.X, drawn.SortOrder, drawn.Color.A, drawn.ClipRect));
        Assert.Single(player.Images);
    });

    [Fact]
    public void Destroyed_tree_leaves_nothing_behind() => BareUi.Run(player =>
    {
        var source = AVar.New(true);
        var key = AVar.New(BareUi.Plain);
        player.Frame();
        // The counters are shared by the whole UI, so they are compared with their state before
        // the tree rather than with zero.
        var before = Census();
        var recomputed = 0;
        var derived = source.Map(_ => ++recomputed);
        var tree = X.ScrollBox(100, 100, Anchor.Top)[X.Btn(key, show: source)[X.ImgFixed(key, raycastTarget: true)]];
        // The tree takes over the derived value and must destroy it too. The mapping ran once on
        // creation, and that count has to stay at 1.
        tree.PropToDestroy(null, derived);

        player.Show(tree).Destroy();
        source.Set(true);
        player.Frame();

        Assert.Equal(before, Census());
        Assert.Equal(1, recomputed);

        static (int, int, int, int) Census() => (
            XObj.LiveCount,
            XPool.LentCount,
            SRayCaster.RaycastTargets.Count,
            AssetManager.GetSprite(BareUi.Plain).RefCount);
    });

    [Fact]
    public void Idle_update_allocates_nothing() => BareUi.Run(player =>
    {
        var rows = Enumerable.Range(0, 50).Select(row => X.BtnFixed(BareUi.Plain, y: row * 10, angle: row));
        player.Show(X.ScrollBox(200, 200, Anchor.Top)[X.Div(U.Parent, 600)[rows]]);
        // The first update does the work left by showing the tree, so that the measured one has
        // nothing to change.
        UiRoot.Update();

        Assert.Equal(0, Allocations.Of(UiRoot.Update));
    });
}
