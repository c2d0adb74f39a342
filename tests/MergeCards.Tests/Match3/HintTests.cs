/*
 * Checks when the board hints at a possible group, and which cells it lights. Sparkles steps the
 * clock in small frames and collects the cells that light up, so an empty string means that no
 * hint came in that time.
 */
using MergeCards.Match3.Board;
using MergeCards.Testing;

namespace MergeCards.Tests.Match3;

public class HintTests
{
    /// <summary>
    /// In the second board both (3, 0) and (0, 2) could complete the 1s, and the former is shown;
    /// the third leaves only (0, 2). The fourth holds a group that needs no move.
    /// </summary>
    [Theory]
    [InlineData("11213", "(0, 0) (1, 0) (3, 0)")]
    [InlineData("1..../0..../11213", "(0, 0) (1, 0) (3, 0)")]
    [InlineData("1..../0..../11234", "(0, 0) (1, 0) (0, 2)")]
    [InlineData("..2../..2../.22..", "(1, 0) (2, 0) (2, 1) (2, 2)")]
    [InlineData("11234", "")]
    public void Idle_player_is_shown_a_group_every_four_seconds(string rows, string cells) => Sandbox.Run(player =>
    {
        player.OpenBalls(rows);

        // The hint has to fall between 3.6 and 5.6 seconds, and to come again before 9.6.
        Assert.Equal("", Sparkles(player, seconds: 3.6));
        Assert.Equal(cells, Sparkles(player, seconds: 2));
        Assert.Equal(cells, Sparkles(player, seconds: 4));
    });

    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "(0, 0) (1, 0) (3, 0)")]
    public void Hints_resume_after_a_miss_unless_no_heart_is_left(int hearts, string cells) => Sandbox.Run(player =>
    {
        player.OpenBalls("56.../...../...../...../11213", ("state_HitPoints", hearts));

        // Swapping 5 and 6 makes no group and costs a heart, so the cases go on with 0 and 1.
        player.Play(0, 4, Cell.Right);

        Assert.Equal(cells, Sparkles(player, seconds: 5));
    });

    [Fact]
    public void No_hint_comes_during_a_boost_or_a_deal() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("11213");
        player.Refill(4);
        player.Wait(3.5);
        Match3Play.Core.BoostManager.UseSpellDestroy();
        player.Frame();
        board.Click(4, 0);
        // Without the boost a hint would fall due within these two seconds, as 3.5 have already
        // passed.
        Assert.Equal("", Sparkles(player, seconds: 2));

        player.WaitForRest();
        player.Wait(3.7);
        Match3Play.Core.Play();
        Assert.Equal("", Sparkles(player, seconds: 2));
    });

    /// <summary>Lets the time pass, and lists the cells in the order in which they begin to sparkle.</summary>
    private static string Sparkles(Player player, double seconds)
    {
        const double step = 0.05;
        List<Cell> lit = [];
        for (var time = 0.0; time < seconds; time += step)
        {
            player.Frame(step);
            var sparkles = player.Images.Where(image => image.Name == Match3Play.Sparkle).ToList();
            // Cells that light up in the same frame are listed in the order of ByColumns.
            lit.AddRange(BoardGrid.ByColumns
                .Where(cell => sparkles.Exists(sight => BallBoard.IsIn(sight, cell.X, cell.Y))));
        }

        return string.Join(' ', lit.Distinct());
    }
}
