/*
 * Checks the layout of rows, columns, grids and a three-piece progress bar on an empty screen.
 * Trees are built, shown for a frame and compared as boxes, where X and Y are the centre of a node
 * measured from the middle of the screen, with Y growing downwards. `Cases` holds the trees with
 * their expected boxes, and its keys supply the theory's data, so a new entry there becomes a new
 * test.
 */
using MergeCards.UI.Containers;

namespace MergeCards.Tests.UI.Containers;

public class ContainerLayoutTests
{
    /// <summary>
    /// Only the name travels as test data; the test looks up the builder and boxes itself. This
    /// keeps the cases listed one by one, which functions as data would prevent.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases().Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Children_land_in_their_boxes(string name) => BareUi.Run(player =>
    {
        var (build, expected) = Cases()[name];
        var container = player.Show(build()).GetImpl();

        List<Box> boxes = [BoxOf(container)];
        // Hidden children are not among the active ones, so an expected list must leave them out.
        foreach (var child in container.BChildren.Active)
        {
            boxes.Add(BoxOf(child));
        }

        Assert.Equal(expected, boxes);
    });

    [Fact]
    public void Fixed_children_of_a_stack_take_no_room_and_ignore_its_pads() => BareUi.Run(player =>
    {
        // Row width is 20 + 40 + 10 + 30 = 100 and height 10 + 10 = 20, with no share for the
        // badge. The badge takes the full height of 20, pads included, and its right edge sits 5
        // inside the row's edge at 50, so its centre is at 40.
        var badge = X.DivFixed(10, U.Parent, x: 5, anchor: Anchor.Right);
        var row = player.Show(X.HDiv(padL: 20, padT: 10, padX: 10)[Cell(40), badge, Cell(30)]);

        Assert.Equal((new Box(0, 0, 100, 20), new Box(40, 0, 10, 20)), (BoxOf(row), BoxOf(badge)));
    });

    /// <summary>
    /// The bar is 200 wide: caps of 20 and a middle of up to 160. A value of 0.05 covers 10 points,
    /// half the left cap; 0.5 covers 100, the left cap and 80 of the middle; 0.95 covers 190, which
    /// leaves 10 for the right cap. Values outside 0 to 1 act as the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(0.05, 0.5, 0, 0)]
    [InlineData(0.5, 1, 80, 0)]
    [InlineData(0.95, 1, 160, 0.5)]
    [InlineData(2, 1, 160, 1)]
    public void Three_piece_bar_fills_its_pieces_in_turn(double value, double left, double middle, double right) =>
        BareUi.Run(player =>
        {
            var (leftCap, rightCap) = (X.ImgFilledLeft(BareUi.Plain, 20, 10), X.ImgFilledLeft(BareUi.Plain, 20, 10));
            var stretch = Cell(U.Parent);
            var bar = new XProgressManager(new AVar<double>(value), new NodeOptions())[leftCap, stretch, rightCap];
            player.Show(X.Div(200)[bar]);

            Assert.Equal((left, right), (leftCap.FillPercent, rightCap.FillPercent));
            // The middle piece grows from a fixed left edge at -80, so its centre moves by half
            // its width.
            Assert.Equal(new Box(-80 + middle / 2, 0, middle, 10), BoxOf(stretch));
        });

    /// <summary>Each tree with the box of its root, then those of its shown block children.</summary>
    private static Dictionary<string, (Func<IObj> Build, Box[] Boxes)> Cases() => new()
    {
        ["row fits its children"] = (
            () => X.HDiv(padX: 10, alignment: Anchor.Right)[Cell(40), Cell(60, 30)],
            [new(0, 0, 110, 30), new(-35, 0, 40, 10), new(25, 0, 60, 30)]),
        ["flexible children share the rest"] = (
            () => X.HDiv(300, padX: 10)[Cell(40), Cell(U.Parent), Cell(U.Parent)],
            [new(0, 0, 300, 10), new(-130, 0, 40, 10), new(-40, 0, 120, 10), new(90, 0, 120, 10)]),
        ["row aligned to the bottom right"] = (
            () => X.HDiv(200, 50, padX: 10, alignment: Anchor.BottomRight)[Cell(40), Cell(60)],
            [new(0, 0, 200, 50), new(10, 20, 40, 10), new(70, 20, 60, 10)]),
        ["hidden child takes no gap"] = (
            () => X.HDiv(padX: 10)[Cell(40), X.Div(99, 99, show: Ext.False), Cell(60)],
            [new(0, 0, 110, 10), new(-35, 0, 40, 10), new(25, 0, 60, 10)]),
        ["empty stack is its pads"] = (
            () => X.VDiv(padL: 3, padT: 4, padB: 6, padY: 10),
            [new(0, 0, 3, 10)]),
        ["column starts inside its pads"] = (
            () => X.VDiv(100, 100, padL: 10, padT: 20, padY: 4, alignment: Anchor.Top)[Cell(U.Parent), Cell(20, 30)],
            [new(0, 0, 100, 100), new(5, -25, 90, 10), new(5, -1, 20, 30)]),
        ["grid centres its short column"] = (
            () => new XvGrid(new NodeOptions(), nRows: 2, padX: 10, padY: 4, childW: 30, childH: 20)[
                Cell(U.Parent, U.Parent), Cell(8), Cell(8)],
            [new(0, 0, 70, 44), new(-20, -12, 30, 20), new(-20, 12, 8, 10), new(20, 0, 8, 10)]),
    };

    /// <summary>
    /// A width of `U.Parent` asks for a share of what is left: in a row of 300 with one cell of 40
    /// and two gaps of 10, two such cells get (300 - 40 - 20) / 2 = 120 each.
    /// </summary>
    private static IObj Cell(U width, U? height = null) => X.Div(width, height ?? 10);

    /// <summary>
    /// Takes the size after layout, not the one asked for, so the box is valid only once the node
    /// has been shown.
    /// </summary>
    private static Box BoxOf(IObj node) => new(node.ScreenX, node.ScreenY, node.GetImpl().RealW, node.GetImpl().RealH);

    private readonly record struct Box(double X, double Y, double Width, double Height);
}
