/*
 * Plays the three boosts of the match-3 board in the running scene, from the tap that spends one
 * to the video that refills it. A test opens a known board with OpenBalls, starts a boost through
 * Use, taps a cell and compares the board shown with the board saved. Boards are written as rows
 * from the top down, so the last row is y = 0, and cells are (x, y).
 */
using MergeCards.Match3.Board;
using MergeCards.Testing;
using MergeCards.Tests.Game;

namespace MergeCards.Tests.Match3;

public class BoostTests
{
    /// <summary>
    /// In the last case the tapped 1 becomes a 3 and completes 3, 3, 3. The group merges into a 4
    /// at (0, 0), not at the tapped cell, so columns 1 and 2 drop and take the new balls 4 and 0.
    /// </summary>
    [Theory]
    [InlineData("SpellDestroy", "01234", "848a8/9a9b9/8b8a8/9a9b9/0b234")]
    [InlineData("SpellDecOne", "21234", "8a8a8/9b9b9/8a8a8/9b9b9/20234")]
    [InlineData("SpellIncTwo", "01234", "8a8a8/9b9b9/8a8a8/9b9b9/03234")]
    [InlineData("SpellIncTwo", "31324", "840a8/9a8b9/8b9a8/9a8b9/4b924")]
    public void Boost_spends_one_on_the_tapped_ball_and_the_board_settles(string boost, string before, string after) =>
        Sandbox.Run(player =>
        {
            var board = player.OpenBalls(before);
            player.Refill(4, 0);

            Use(player, boost);
            board.Click(1, 0);
            player.WaitForRest();

            Assert.Equal(after, board.Shown);
            Assert.Equal(after, board.Saved);
            Assert.Equal((1, 4), (player.Stored(boost), player.Hearts()));
            Assert.False(Lock.BoostIsActive.Locked());
        });

    /// <summary>
    /// Level 0 cannot lose one, which leaves 24 of the 25 balls. With 5 stored as the highest level
    /// found, +2 suits levels 0, 1 and 2; a 3 would reach 5 and is refused.
    /// </summary>
    [Theory]
    [InlineData("SpellDecOne", "-1", 24, 0)]
    [InlineData("SpellIncTwo", "+2", 3, 3)]
    public void Overlay_offers_only_the_balls_that_qualify(string boost, string mark, int marked, int unfit) =>
        Sandbox.Run(player =>
        {
            var board = player.OpenBalls("01234", ("state_GemDiscovered", 5), (boost, 2));

            Use(player, boost);
            // A second boost asked for while the first overlay is open must not replace it.
            Use(player, "SpellDestroy");
            board.Click(unfit, 0);
            board.Swipe(unfit, 0, 0, 1);
            player.WaitForRest();
            Assert.Equal(marked, player.Texts.Count(text => text.Name == mark));
            Assert.False(player.SeesImage(RK.UiSpellHammer));

            Match3Play.Core.BoostManager.Cancel();
            player.Frame();
            Assert.False(player.SeesText(mark));
            Assert.Equal(2, player.Stored(boost));
            Assert.EndsWith("01234", board.Shown);
        });

    [Fact]
    public void Neither_a_swipe_nor_the_menu_acts_while_the_boosted_ball_bursts() => Sandbox.Run(player =>
    {
        var board = player.OpenBalls("21234");
        Use(player, "SpellDecOne");
        board.Click(1, 0);

        // Nothing waits before this, so both inputs land during the burst. Had the swipe counted,
        // the bottom row would read 02234.
        player.ClickImage(RK.UiMenu);
        player.Play(0, 0, Cell.Right);

        Assert.Empty(GuiBasicNotice.Opened);
        Assert.EndsWith("20234", board.Shown);
    });

    [Theory]
    [InlineData("SpellDestroy")]
    [InlineData("SpellDecOne")]
    [InlineData("SpellIncTwo")]
    public void Spent_boost_is_refilled_only_by_a_video_watched_to_its_end(string boost) => Sandbox.Run(player =>
    {
        player.OpenBalls("01234", (boost, 0));

        Use(player, boost);
        player.Answer("Watch Video");
        player.SkipVideo();
        player.Wait(8, step: 0.25);
        Assert.Equal(0, player.Stored(boost));

        Use(player, boost);
        player.Answer("Watch Video");
        player.WatchVideo();
        player.Wait(1);
        Assert.Equal(2, player.Stored(boost));
        // The video only restocks the boost; it does not start it.
        Assert.False(Match3Play.Core.BoostManager.IsActive.Get());
    });

    // The mode has no buttons for its boosts.
    private static void Use(Player player, string boost)
    {
        var boosts = Match3Play.Core.BoostManager;
        Action use = boost switch
        {
            "SpellDestroy" => boosts.UseSpellDestroy,
            "SpellDecOne" => boosts.UseSpellDecOne,
            _ => boosts.UseSpellIncTwo,
        };
        use();
        player.Frame();
    }
}
