/*
 * Plays whole moves on the match-3 board: swipe, swap, merge, fall, refill, and the hearts, score,
 * chips, cash and windows that follow. Most tests lay a known board with OpenBalls, script the
 * coming random values, swipe, and wait until the animation lock opens. Boards read from the top
 * row down, so y = 0 is the last row. The final test drops the script and checks the same rules
 * over random games.
 */
using MergeCards.Game.Tutorial;
using MergeCards.Match3.Board;
using MergeCards.Testing;
using MergeCards.Tests.Game;

namespace MergeCards.Tests.Match3;

public class MoveTests
{
    /// <summary>
    /// The filler of the upper four rows alternates so that it forms no group by itself.
    /// </summary>
    private const string Untouched = "8a8a8/9b9b9/8a8a8/9b9b9/";

    [Fact]
    public void Three_balls_merge_where_the_swipe_ended_and_the_columns_close_up() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("11213", ("state_HitPoints", 2), ("state_Score", 100));
        player.Refill(3, 4);

        // The 1 moves to (2, 0) and the merged 2 appears there. Columns 0 and 1 drop by one and
        // take the new balls 3 and 4.
        player.Play(3, 0, Cell.Left);

        Assert.Equal("348a8/8a9b9/9b8a8/8a9b9/9b223", board.Shown);
        Assert.Equal(board.Shown, board.Saved);
        Assert.Equal(["2"], player.Merges());
        Assert.Equal((3, 102), (player.Hearts(), player.Stored("state_Score")));
        Assert.Empty(player.Cash.Asked);
    });

    [Fact]
    public void Cascade_scores_by_its_combo_and_ends_with_two_chips_and_their_window() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("11010/..2../..2../...../.....", ("TutorialUniversalShowed", false));
        player.Refill(3, 4, 1, 0);
        // Chip cells are numbered x * 5 + y: 0 is (0, 0) and 20 is (4, 0). The repeated 0 yields
        // no second chip there, and the next value is used.
        player.Host.Random.Script(25, 0, 0, 20);

        board.Swipe(3, 4, -1, 0);
        player.WaitForText("Cash chips");
        player.Wait(0.5);
        // The open window holds the move up, which is why WaitForRest may only follow once it is
        // closed.
        Assert.True(Lock.AnimationsLocker.Locked());
        player.ClickImage(RK.PaypalClose);
        player.WaitForRest();

        Assert.Equal(["2", "3"], player.Merges());
        // A merge scores its place in the combo times the level made: the 2 comes first and the 3
        // second, 8 in all.
        Assert.Equal(1 * 2 + 2 * 3, player.Stored("state_Score"));
        Assert.Equal("34100/9b0b9/8a3a8/9b9b9/Aa8aP", board.Shown);
        Assert.Equal(board.Shown, board.Saved);
        Assert.Equal(["ComboAM"], player.Cash.Asked);
        Assert.True((bool)player.Save["TutorialUniversalShowed"]!);
    });

    [Fact]
    public void Swiped_chip_joins_the_balls_around_it_and_earns_its_cash() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("11300/..133/...../...../545..");
        player.Refill(3, 4, 1, 3);
        player.Host.Random.Script(25, 6, 20);
        // One swap completes two groups, the 1s in the top row and the 3s below them. The chips
        // then land on cells 6 and 20, which are (1, 1) and (4, 0).
        player.Play(2, 3, Cell.Up);
        Assert.EndsWith("9A9b9/545aP", board.Shown);

        // The chip drops between the two 5s and makes a 6, the third merge of the game. It is used
        // up, while the other chip stays.
        player.Play(1, 1, Cell.Down);

        Assert.Equal("6", player.Merges().ElementAt(2));
        Assert.Contains("ChipAM", player.Cash.Asked);
        Assert.EndsWith("P", board.Shown);
        Assert.DoesNotContain('A', board.Shown);
    });

    [Fact]
    public void Swap_without_a_group_stays_and_costs_a_heart_even_when_none_is_left() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("01234", ("state_HitPoints", 1));

        player.Play(0, 0, Cell.Right);
        Assert.Equal(Untouched + "10234", board.Shown);
        Assert.Equal(0, player.Hearts());

        player.Play(4, 1, Cell.Down);
        Assert.Equal("8a8a8/9b9b9/8a8a8/9b9b4/10239", board.Saved);
        // The stored count goes below zero, although no fewer than zero hearts can be shown.
        Assert.Equal(-1, player.Stored("state_HitPoints"));
    });

    /// <summary>
    /// 23.1 points are 69.3 pixels and 23.5 are 70.5. Sides of 13 and 12 points add up to 75 pixels
    /// and count, though the straight line is only about 53. A swipe down from the bottom row has
    /// no neighbour and costs no heart.
    /// </summary>
    [Theory]
    [InlineData(23.1, 0, "9b9b9/01234")]
    [InlineData(23.5, 0, "9b9b9/01324")]
    [InlineData(-13, -12, "9b9b9/02134")]
    [InlineData(12, -13, "9b2b9/01934")]
    [InlineData(0, 40, "9b9b9/01234")]
    public void Swipe_needs_seventy_pixels_and_a_neighbour_along_its_longer_side(double dx, double dy, string bottom) =>
        Sandbox.Run(player =>
        {
            var board = player.OpenBalls("01234");

            // Three pixels to the point.
            player.Drag(0, 228, dx, 228 + dy);
            player.WaitForRest();

            Assert.EndsWith(bottom, board.Shown);
            Assert.Equal(bottom == "9b9b9/01234" ? 4 : 3, player.Hearts());
        });

    [Fact]
    public void Press_that_began_during_a_move_makes_no_move_of_its_own() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("01234");
        board.Click(4, 0);
        board.Swipe(0, 0, 1, 0);

        // The press falls within the running swap. Moving and releasing after it must not turn
        // into a second swap.
        player.Press(BallBoard.CellX(4), BallBoard.CellY(0));
        player.WaitForRest();
        player.MoveTo(BallBoard.CellX(3), BallBoard.CellY(0));
        player.Release(BallBoard.CellX(3), BallBoard.CellY(0));
        player.WaitForRest();

        Assert.Equal(Untouched + "10234", board.Shown);
    });

    [Fact]
    public void First_two_swipes_earn_cash_and_the_first_starts_the_tutorial() => Sandbox.Run(player =>
    {
        player.OpenBalls("01234", ("FreePPEarned", false), ("FreeAMEarned", false));
        for (var swipe = 0; swipe < 3; swipe++)
        {
            player.Play(0, 0, Cell.Right);
        }

        Assert.Equal(["FreePP", "FreeAM"], player.Cash.Asked);

        LocalStorage.TutorialCompleted.Set(false);
        player.Play(0, 0, Cell.Right);
        Assert.True(Scenario.TutorialIsActive());

        player.Play(0, 0, Cell.Right);
        // Five paid misses would have brought the four hearts to -1, so one swipe made during the
        // tutorial went unpaid.
        Assert.Equal(0, player.Stored("state_HitPoints"));
    });

    [Fact]
    public void Big_ball_and_long_combo_earn_cash_and_count_for_the_quest() => Sandbox.Run(player =>
    {
        // The groups in the lower rows lie ready but merge only after the swipe has made a 7 of
        // the 6s, which is what draws out the combo.
        player.OpenBalls("66.6./00011/22211/33344/55544");

        player.Play(3, 4, Cell.Left);

        Assert.Equal("ComboPP", player.Cash.Asked[0]);
        Assert.StartsWith("Combo", player.Cash.Asked[1]);
        Assert.Equal((1, 1), (player.Stored("NoviceTask1Progress"), player.Stored("NoviceTask2Progress")));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(0.35)]
    [InlineData(2)]
    public void New_highest_ball_is_stored_once_its_window_is_closed_however_early(double look) => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("55.5./...../...../...../.....", ("state_GemDiscovered", 5));
        player.Refill(0, 1);
        board.Swipe(3, 4, -1, 0);

        player.WaitForText("CONGRATULATIONS");
        player.Wait(look + 0.1);
        // Until the window is closed the save keeps the old level, so closing it is the step that
        // stores the 6.
        Assert.Equal(5, player.Stored("state_GemDiscovered"));
        player.ClickText("Continue");
        player.WaitForCalm();

        Assert.Equal(6, player.Stored("state_GemDiscovered"));
        Assert.Equal(["match3.ball.6"], BallsInHeader(player).Where(ball => ball.X < 0).Select(ball => ball.Name));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_move_of_a_random_game_leaves_a_full_board_at_rest(int seed)
    {
        using var device = new TestDevice { Seed = seed };
        device.Run(player =>
        {
            var board = player.OpenBalls(rows: null);
            var chance = new Random(seed);
            for (var move = 0; move < 30; move++)
            {
                var hearts = LocalStorage.HitPoints.Get();
                var merges = player.Merges().Count();

                // Columns and rows 1 to 3 have a neighbour on every side, so each swipe is a real
                // move that either merges or costs a heart.
                player.Play(chance.Next(1, 4), chance.Next(1, 4), InternalMatchChecker.CheckDirections[chance.Next(4)]);

                var made = player.Merges().Count() - merges;
                // Each merge gives back one heart, up to 4. From 3 hearts, two merges give 4 and a
                // miss gives 2.
                Assert.Equal(made == 0 ? hearts - 1 : Math.Min(4, hearts + made), LocalStorage.HitPoints.Get());
                Assert.Equal(25, board.Pieces.Count);
                Assert.DoesNotContain('?', board.Shown);
                Assert.Equal(board.Shown, board.Saved);
            }

            Assert.Equal(8, BallsInHeader(player).Count(ball => ball.X > 0));
        });
    }

    /// <summary>
    /// Y grows downwards from the middle of the screen, so this keeps balls near the top; the
    /// callers tell the left half from the right by the sign of X.
    /// </summary>
    private static IEnumerable<Sight> BallsInHeader(Player player) => player.Images
        .Where(image => image.Name.StartsWith("match3.ball", StringComparison.Ordinal) && image.Y < -120);
}
