/*
 * Checks how a board comes into being: from the save, from a fresh deal when the save is unusable
 * or the game is lost, and from a restart or a second deal in the middle of play. The tests
 * prepare the save through OpenBalls, let the scene open, and compare what is shown, what is saved
 * and what is left on the screen.
 */
using MergeCards.Match3.Board;
using MergeCards.Testing;
using MergeCards.Tests.Game;

namespace MergeCards.Tests.Match3;

public class DealTests
{
    /// <summary>
    /// A fresh deal holds levels 0 to 4 alone, so a chip or a higher ball breaks the match.
    /// </summary>
    private const string Dealt = "^([0-4]{5}/?){5}$";

    [Fact]
    public void Game_goes_on_after_a_restart_with_balls_in_place_of_its_chips()
    {
        // The save lives in the device, so each further Run on it is a restart of the same game.
        using var device = new TestDevice();
        device.Run(player =>
        {
            player.OpenBalls("567..");
            player.Play(0, 0, Cell.Right);
            // The ball that began at (0, 0) is still written first, but under its new cell.
            Assert.StartsWith("""{"(1, 0)":5,"(0, 1)":9,""", (string?)player.Save["SavedMap"]);
        });
        device.Run(player =>
        {
            Assert.Equal("8a8a8/9b9b9/8a8a8/9b9b9/657a8", player.OpenBalls(rows: null).Shown);
            Assert.Equal(3, player.Hearts());
        });
        // The chips A and P come back as dealt balls, while the 5 between them keeps its place.
        device.Run(player => Assert.Matches("/[0-4]5[0-4]a8$", player.OpenBalls("A5P").Shown));
    }

    /// <summary>
    /// In the third save only (2, 0) pairs a cell of the board with a whole number. The fraction,
    /// the text, the null and the cell (9, 9) are dropped, and the score survives in all three
    /// cases.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", Dealt)]
    [InlineData("{\"(0, 0)\":", Dealt)]
    [InlineData("""{"(0, 0)":7.5,"(1, 0)":"7","(2, 0)":7,"(3, 0)":null,"(9, 9)":7}""", "/[0-4]{2}7[0-4]{2}$")]
    public void Unreadable_parts_of_the_save_are_dealt_anew(string saved, string shown) => Sandbox.Run(player =>
    {
        var board = player.OpenBalls(rows: null, ("SavedMap", saved), ("state_Score", 70));

        Assert.Matches(shown, board.Shown);
        Assert.Equal(board.Shown, board.Saved);
        Assert.Equal(70, player.Stored("state_Score"));
    });

    [Fact]
    public void Game_that_ran_out_of_hearts_is_not_continued() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("567", ("state_HitPoints", 0), ("state_Score", 70), ("SpellDestroy", 5));

        Assert.Matches(Dealt, board.Shown);
        string[] keys = ["state_HitPoints", "state_Score", "SpellDestroy", "state_GemDiscovered"];
        // OpenBalls stored 20 as the highest level found; the new game puts that back to 5.
        Assert.Equal([4, 0, 2, 5], keys.Select(player.Stored));
    });

    [Fact]
    public void Restart_clears_the_goal_strip_and_takes_down_a_boost_overlay() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("66.6.");
        player.Refill(0, 1);
        player.Play(3, 0, Cell.Left);
        Match3Play.Core.BoostManager.UseSpellDestroy();

        player.ClickImage(RK.UiMenu);
        player.Answer("Restart");
        player.Wait(Match3Play.DealSeconds);

        Assert.Matches(Dealt, board.Shown);
        // A deal makes nothing above 4, so a ball 6 could only be left over from before.
        Assert.False(player.SeesImage("match3.ball.6"));
        Assert.False(player.SeesImage(RK.UiSpellHammer));
    });

    [Fact]
    public void Falling_balls_take_no_swipe_or_boost_even_when_one_deal_overtakes_another() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("01234");
        Match3Play.Core.Play();
        player.Wait(0.4);
        Match3Play.Core.Play();
        // The second deal is 0.27 seconds old here, and the first, at 0.67, is just short of its
        // 0.7.
        player.Wait(0.27);

        Match3Play.Core.BoostManager.UseSpellDestroy();
        board.Swipe(2, 2, 1, 0);

        // This lock is open during a deal, so WaitForRest would return at once and the fall must
        // be waited out by time.
        Assert.False(Lock.AnimationsLocker.Locked());
        player.Wait(Match3Play.DealSeconds);
        Assert.False(player.SeesImage(RK.UiSpellHammer));
        Assert.Equal(25, board.Pieces.Count);
        Assert.Equal(board.Shown, board.Saved);
    });

    [Fact]
    public void Leaving_in_the_middle_of_a_hint_leaves_nothing_behind() => Sandbox.Run(player =>
    {
        player.OpenBalls("11213");
        player.WaitForImage(Match3Play.Sparkle);

        GuiBasicScene.OpenScene(Gs.Global.MainScene);
        player.Wait(10, step: 0.1);

        Assert.DoesNotContain(player.Images, image => image.Name.StartsWith("match3", StringComparison.Ordinal));
        Assert.False(player.SeesImage(RK.UiEmojiHeartIcon));
    });
}
