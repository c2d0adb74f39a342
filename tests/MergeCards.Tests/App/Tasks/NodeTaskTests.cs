/*
 * Covers the tasks that act on nodes: tweens of position, scale, angle and opacity, and adding,
 * moving and destroying nodes. A chain is built on Goro, the player runs frames to advance it, and
 * the test reads the node's properties. Problems that a task reports are collected by the player,
 * which lets a test tell tolerated calls from reported ones.
 */
using MergeCards.App.Tasks.Tweens;
using MergeCards.Testing;

namespace MergeCards.Tests.App.Tasks;

public class NodeTaskTests
{
    /// <summary>
    /// Exact in binary, so the positions can be compared without tolerance.
    /// </summary>
    private const double Quarter = 0.25;

    [Fact]
    public void A_tween_starts_from_where_the_node_is_when_its_turn_comes() => Sandbox.Run(player =>
    {
        var node = X.DivFixed();
        Goro.Wait(1).Move(node, 40, -8, 1);
        // Moves the node while the chain is still waiting. The tween starts from this 100, so a
        // quarter of the way is 100 + 40 / 4 = 110.
        node.X = 100;

        player.Wait(1 + Quarter, Quarter);
        Assert.Equal((110, -2), (node.X, node.Y));

        // Steps of 0.3 on top of 0.25 pass the end at 1.15 without hitting 1, and the node must
        // still land exactly on its target.
        player.Wait(1, step: 0.3);
        Assert.Equal((140, -8), (node.X, node.Y));
        Assert.Equal(0, Goro.RunningCount);
    });

    [Fact]
    public void Tweens_without_a_duration_write_their_ends_in_the_frame_they_start() => Sandbox.Run(player =>
    {
        IObj a = X.DivFixed(x: 1, y: 2), b = X.DivFixed(x: 1, y: 2), c = X.DivFixed(x: 1, y: 2);
        // b moves by an amount, from (1, 2) to (11, 22), while a and c move to a place. The -1
        // counts as no duration, and the whole chain fits into one frame.
        Goro.MoveTo(a, 10, 20, 0).MoveX(b, 10, 0).MoveY(b, 20, 0).MoveToX(c, 30, 0).MoveToY(c, 40, -1)
            .Scale(a, 2, 3, 0).Rotate(a, 90, 0).Opacity(a, 0.5, 0);

        player.Frame();

        Assert.Equal([(10, 20), (11, 22), (30, 40)], new[] { a, b, c }.Select(node => (node.X, node.Y)));
        Assert.Equal((2, 3, 90, 0.5), (a.ScaleX, a.ScaleY, a.Angle, a.Opacity));
    });

    [Fact]
    public void A_tween_forced_to_stop_leaves_the_node_where_it_is_and_lets_the_chain_go_on() => Sandbox.Run(player =>
    {
        var log = new Journal();
        var node = X.DivFixed();
        var tween = new ATaskMoveX(node, 160, 1, Ease.EaseInQuad);
        Goro.Exec(tween).Next(log.Step("after"));
        player.Frame(Quarter);

        tween.ForceStop();
        player.Frame(Quarter);

        // EaseInQuad at a quarter gives 160 * 0.25 * 0.25 = 10, and the frame after the stop does
        // not move the node further.
        Assert.Equal((10, "after@2"), (node.X, log.ToString()));
    });

    [Fact]
    public void Nodes_are_added_moved_and_destroyed_once_and_adding_to_a_dead_one_is_reported() => Sandbox.Run(player =>
    {
        IObj first = X.Div(), second = X.Div(id: "hand"), card = X.Div();
        UiRoot.Add(X.Div()[first, second]);
        // card ends up under second and dies with it. Destroying a dead node or null is let pass
        // without a report.
        Goro.AddTo(card, first).ChangeParentTask(card, second).Destroy(second).Destroy(second).Destroy(null);
        player.Frame();
        Assert.Equal((false, true), (first.Destroyed, card.Destroyed));
        Assert.Empty(player.Problems);

        // second is dead by now; the report names both ids and the marker "deal".
        Goro.AddTo(X.Div(id: "ace"), second, "deal");
        player.Frame();

        player.Expect("[ATaskAdd] _parent [hand] for [ace] destroyed / deal");
        player.Expect("Bad operation (deleted)");
    });
}
