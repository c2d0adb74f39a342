/*
 * Tests how a move is entered and what follows from a column that grows too long: dragging,
 * clicking, the warning at nine cards, the game over at ten, continuing and restarting. Input is
 * sent at chosen moments, often while an earlier move or deal is still running, and the board is
 * compared once it has settled. The default deal of 64 fits onto NineCards without merging, so one
 * move on that column brings the game over.
 */
using MergeCards.Testing;
using static MergeCards.Tests.Game.GamePlay;

namespace MergeCards.Tests.Game;

public sealed class MoveTests
{
    /// <summary>
    /// The offsets probe the edges: -89 lies over the second column, while -90, on the border,
    /// counts for none. Raising the card by 10 is enough, but moved sideways only it is not played.
    /// </summary>
    [Theory]
    [InlineData(-170, -10, "64|||")]
    [InlineData(-89, -200, "|64||")]
    [InlineData(1, -200, "||64|")]
    [InlineData(179, -400, "|||64")]
    [InlineData(-90, -200, "|||")]
    [InlineData(-135, 0, "|||")]
    public void Dragged_card_lights_the_column_it_is_over_and_is_played_there(double dx, double dy, string columns) =>
        Sandbox.Run(player =>
        {
            const double grip = Board.HandY - 30;
            var board = player.OpenBoard();

            player.Press(0, grip);
            player.MoveTo(dx, grip + dy);
            // The highlight must appear exactly when letting go would play the card.
            Assert.Equal(columns != "|||", player.SeesImage(RK.UiCursor));
            player.Release(dx, grip + dy);
            board.WaitForTurn();

            Assert.Equal(columns, board.Shown);
            Assert.False(player.SeesImage(RK.UiCursor));
        });

    [Fact]
    public void Click_on_the_first_cards_value_plays_its_column() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard("8,4");

        player.Click(Board.ColumnX(0), -155);
        board.WaitForTurn();

        Assert.Equal("8,4,64|||", board.Shown);
    });

    [Fact]
    public void Clicks_and_drops_during_a_move_are_dropped() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard();

        board.Click(0);
        board.Click(1);
        // The next card is in hand but the turn has not been awaited, so this drop comes too early
        // to count.
        player.WaitUntil(() => board.Current is not null);
        board.Drag(2);
        board.WaitForTurn();

        Assert.Equal("64|||", board.Shown);
    });

    [Fact]
    public void Ninth_card_warns_and_making_room_ends_the_warning() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard("2,4,2,4,2,4,2,128");
        Assert.False(player.SeesText(DangerText));

        board.Play(0);
        Assert.True(player.SeesText(DangerText));

        // The second 64 merges with the first to 128 and then with the 128 below to 256, which
        // brings nine cards back to eight.
        board.Play(0);
        Assert.False(player.SeesText(DangerText) || player.SeesText(GameOverTitle));
    });

    [Fact]
    public void Continuing_after_the_tenth_card_blows_three_cards_off_every_column() => Sandbox.Run(player =>
    {
        player.Preset("state_Score", 500);
        var board = player.OpenBoard(NineCards + "|8,16,32|8|");
        Assert.True(player.SeesText(DangerText));
        board.Play(0);
        Assert.False(player.SeesText(DangerText));

        player.Answer("Continue");
        player.WatchVideo();
        player.WaitForCalm();

        // The first card of a column survives the explosion: ten cards become seven, 8,16,32 keeps
        // its 8 and a lone 8 stays. The score does not change.
        Assert.Equal(("2,4,2,4,2,4,2|8|8|", 500), (board.Saved, board.SavedScore));
        Assert.Equal(board.Saved, board.Shown);
        Assert.False(player.SeesText(GameOverTitle));
    });

    [Fact]
    public void After_a_failed_continue_only_the_over_full_column_ends_the_game_again() => Sandbox.Run(player =>
    {
        player.Ads.HasVideo = false;
        var board = player.OpenBoard(NineCards);
        // Two 64s are already dealt as current and next card, so the 32 arrives with the third
        // move.
        board.Dealing(32);
        board.Play(0);
        player.Answer("Continue");

        // Column 0 still holds ten cards, which keeps the warning up, but a move elsewhere does
        // not end the game.
        board.Play(1);
        Assert.True(player.SeesText(DangerText));
        Assert.False(player.SeesText(GameOverTitle));

        board.Play(0);
        Assert.Equal(NineCards + ",64,32|64||", board.Saved);
        Assert.True(player.SeesText(GameOverTitle));
    });

    [Fact]
    public void Drag_that_outlasts_the_game_over_plays_nothing() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard(NineCards);
        board.Click(0);
        // Lets the move begin, so that the wait below is for the next card and not the one just
        // played.
        player.Frames(3);
        player.WaitUntil(() => board.Current is not null);

        player.Press(0, Board.HandY);
        player.WaitForText(GameOverTitle);
        // The card was picked up before the game over appeared and is let go after it; column 1
        // must stay empty.
        player.Release(Board.ColumnX(1), 0);
        player.Wait(1);

        Assert.Equal(NineCards + ",64|||", board.Saved);
    });

    [Fact]
    public void Restart_clears_the_board_and_refuses_moves_until_its_deal_is_done() => Sandbox.Run(player =>
    {
        player.Preset("state_Score", 500);
        var board = player.OpenBoard(NineCards + "|8");
        board.Play(0);
        player.Wait(0.4);

        player.ClickText("Restart");
        // Clicks throughout the new deal until both cards are there; none of these clicks may play
        // a card. Answer is not used above, as its closing wait would let part of the deal pass
        // untested.
        player.RepeatUntil(() => board.Current is not null && board.Next is not null, () => board.Click(1));

        board.WaitForTurn();
        Assert.Equal(("|||", "|||", 0), (board.Shown, board.Saved, board.SavedScore));
        board.Play(2);
        Assert.Equal("||64|", board.Shown);
        player.WaitForText("0");
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Restart_during_a_deal_or_a_move_waits_for_its_end(bool duringFirstDeal) => Sandbox.Run(player =>
    {
        // The steps of OpenBoard are spelled out so that the restart can be asked for as soon as
        // the menu shows, before the first turn. In the other case a cascade of three merges is
        // under way.
        player.Cash.RefuseAll();
        var board = Board.Prepare(player, "256,128,64|8");
        board.Dealing(64);
        player.Boot();
        player.WaitForImage(RK.UiMenu);
        if (!duringFirstDeal)
        {
            board.WaitForTurn();
            board.Click(0);
        }

        player.ClickImage(RK.UiMenu);
        player.Answer("Restart");
        // The old board is still saved at this point, so the restart has not cut in.
        Assert.NotEqual("|||", board.Saved);
        player.Wait(4);

        Assert.Equal(("|||", "|||", 0), (board.Shown, board.Saved, board.SavedScore));
        // Just the current and the next card may show a 64; a third would be left over from the
        // interrupted deal or move.
        Assert.Equal(2, player.Images.Count(image => image.Name == RK.UiBuckN64));
        board.Play(0);
        Assert.Equal("64|||", board.Shown);
    });
}
