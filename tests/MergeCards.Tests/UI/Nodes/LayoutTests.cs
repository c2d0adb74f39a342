/*
 * Checks the layout rules by building small node trees and comparing the centre and size of chosen
 * nodes with expected boxes. Trees maps a rule to a builder; the builder wraps nodes in `at`,
 * which records the expected box and passes the node on. After the tree is shown, Box.Of reads the
 * real boxes in the same order. Block children shape their parent and respect its pads, whereas
 * fixed children do neither. A separate test covers the screen insets.
 */
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.UI.Nodes;

public class LayoutTests
{
    private const string Card = "ui.buck.n2";

    private static readonly HeadlessScreen Phone = new(1080, 1920);
    /// <summary>
    /// At a scale of 3 this is 360x800 points, with insets of 30 at the top and 10 at the bottom.
    /// </summary>
    private static readonly HeadlessScreen TallWithInsets = new(1080, 2400, TopInset: 90, BottomInset: 30);

    // Each tree stands at the centre of the screen; `at` notes the box that one of its nodes must get.
    private static readonly Dictionary<string, Func<Expectation, IObj>> Trees = new()
    {
        ["content fits the largest block child, and a parent-sized child takes that size"] = at =>
            at(0, 0, 120, 100, X.Div(padL: 10, padR: 10, padT: 10, padB: 10, alignment: Anchor.Left))[
                at(0, 0, 100, 40, X.Div(100, 40)),
                at(-20, 0, 60, 80, X.Div(60, 80)),
                at(0, 0, 100, 20, X.Div(U.Parent, 20))],

        ["hidden and fixed children take no room"] = at =>
            at(0, 0, 7, 11, X.Div(padL: 3, padR: 4, padT: 5, padB: 6))[
                X.Div(100, 100, show: Ext.False),
                at(0, 0, 50, 50, X.DivFixed(50, 50))],

        ["pads apply to block children only"] = at =>
            X.Div(200, 100, padL: 30, padR: 10, padT: 4, padB: 16)[
                at(10, -6, 160, 80, X.Div(U.Parent, U.Parent)),
                at(0, 0, 200, 100, X.DivFixed(U.Parent, U.Parent))],

        ["alignment puts block children against the padded edges"] = at =>
            X.Div()[
                X.Div(200, 100, padL: 10, padT: 5, alignment: Anchor.TopLeft)[at(-70, -35, 40, 20, X.Div(40, 20))],
                X.Div(200, 100, padR: 10, padB: 5, alignment: Anchor.BottomRight)[at(70, 35, 40, 20, X.Div(40, 20))]],

        ["offsets run inwards from the anchored edges"] = at =>
            X.Div(200, 100)[
                at(-70, -20, 40, 20, X.DivFixed(40, 20, x: 10, y: 20, anchor: Anchor.TopLeft)),
                at(70, 20, 40, 20, X.DivFixed(40, 20, x: 10, y: 20, anchor: Anchor.RightBottom)),
                at(10, 20, 40, 20, X.DivFixed(40, 20, x: 10, y: 20))],

        ["an image takes its sprite's size where it has none of its own"] = at =>
            at(0, 0, 100, 140, X.Div())[
                at(0, 0, 74, 140, X.Img(Card)),
                at(0, 0, 100, 140, X.Btn(Card, width: 100))],

        ["scale and angle move children but change no size"] = at =>
            at(0, 0, 40, 20, X.DivFixed(scaleX: 2, scaleY: 2, angle: 90))[
                X.Div(40, 20),
                at(0, 60, 10, 10, X.DivFixed(10, 10, x: 30))],

        ["a pane rests its content at the aligned edge"] = at =>
            X.Div()[
                X.ScrollBox(100, 200, Anchor.Top)[at(0, 150, 100, 500, X.Div(100, 500))],
                X.ScrollBox(100, 200, Anchor.Top)[at(0, -50, 100, 100, X.Div(100, 100))],
                X.ScrollBox(100, 200, Anchor.Right)[at(-100, 0, 300, 50, X.Div(300, 50))]],
    };

    /// <summary>
    /// Returns the node it is given, so an expectation can be written around any node inside a tree
    /// expression.
    /// </summary>
    private delegate IObj Expectation(double x, double y, double width, double height, IObj node);

    /// <summary>
    /// The theory receives names and the test looks up the builders, so a new entry in Trees is
    /// tested without further wiring.
    /// </summary>
    public static TheoryData<string> TreeNames => [.. Trees.Keys];

    [Theory]
    [MemberData(nameof(TreeNames))]
    public void Tree_gets_the_same_boxes_on_every_screen(string name)
    {
        foreach (var screen in (HeadlessScreen[])[Phone, TallWithInsets])
        {
            BareUi.Run(screen, player =>
            {
                var expected = new List<(Box Box, IObj Node)>();
                // The builder runs anew for each screen, since nodes belong to the run in which
                // they are created.
                var tree = Trees[name]((x, y, width, height, node) =>
                {
                    expected.Add((new Box(x, y, width, height), node));
                    return node;
                });

                // The fixed wrapper is centred on the whole screen. A block would be centred
                // between the insets, 10 points lower on the tall screen.
                player.Show(X.DivFixed()[tree]);

                Assert.Equal(expected.Select(pair => pair.Box), expected.Select(pair => Box.Of(pair.Node)));
            });
        }
    }

    /// <summary>
    /// On the tall screen the safe area is 800 - 30 - 10 = 760 high, its centre (30 - 10) / 2 = 10
    /// below the middle. The header, although fixed, hangs from its parent's top edge: -400 + 30 +
    /// 20 = -350.
    /// </summary>
    [Theory]
    [InlineData(false, 640, 0, 640, -300)]
    [InlineData(true, 800, 10, 760, -350)]
    public void Blocks_keep_clear_of_the_insets_while_fixed_nodes_span_the_screen(
        bool tall, double screenHeight, double safeY, double safeHeight, double headerY) =>
        BareUi.Run(tall ? TallWithInsets : Phone, player =>
        {
            var header = X.DivFixed(U.Parent, 40, anchor: Anchor.Top);
            var safe = player.Show(X.Div(U.Parent, U.Parent)[header]);
            var cover = player.Show(X.DivFixed(U.Parent, U.Parent));

            Assert.Equal(new Box(0, safeY, 360, safeHeight), Box.Of(safe));
            Assert.Equal(new Box(0, headerY, 360, 40), Box.Of(header));
            Assert.Equal(new Box(0, 0, 360, screenHeight), Box.Of(cover));
        });

    private sealed record Box(double X, double Y, double Width, double Height)
    {
        /// <summary>
        /// Positions are rounded to absorb floating-point noise from scaling and turning; sizes are
        /// compared exactly.
        /// </summary>
        public static Box Of(IObj node) =>
            new(Math.Round(node.ScreenX, 3), Math.Round(node.ScreenY, 3), node.GetImpl().RealW, node.GetImpl().RealH);
    }
}
