/*
 * Checks the grid's size and cell positions as computed from the column count, cell size and gaps,
 * before and after a cell is hidden.
 */
namespace MergeCards.Tests.UI.Containers;

public sealed class GridTests
{
    [Fact]
    public void Rows_fill_from_the_left_and_a_short_last_row_is_centred() => BareUi.Run(player =>
    {
        var showFirst = new AVar<bool>(true);
        var cells = Enumerable.Range(0, 7).Select(i => X.Div(show: i == 0 ? showFirst : null).GetImpl()).ToArray();

        var grid = player.Show(X.GridDiv(U.Content, U.Content, nCols: 3, 40, 30, padX: 4, padY: 4)[cells]).GetImpl();
        // Seven cells make three rows: 3 * 40 + 2 * 4 = 128 wide and 3 * 30 + 2 * 4 = 98 high.
        Assert.Equal((128, 98), (grid.RealW, grid.RealH));
        Assert.Equal([(44, -34), (-44, 0), (0, 34)], ((XObj[])[cells[2], cells[3], cells[6]]).Select(Center));

        showFirst.Set(false);
        player.Frame();
        Assert.Equal((128, 64), (grid.RealW, grid.RealH));
        // Six visible cells need two rows, and the fourth cell moves up to the end of the first.
        Assert.Equal((44, -17), Center(cells[3]));
    });

    private static (double X, double Y) Center(XObj node) => (node.RealX, node.RealY);
}
