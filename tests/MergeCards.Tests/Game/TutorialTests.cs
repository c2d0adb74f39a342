/*
 * Plays the first run of the game: the pages of the lesson, the first merge with its cash window,
 * and the tour that then points a hand at the balance. ReadLesson boots and pages through the
 * lesson until a move is possible, a merge starts the tour, and FollowTour takes it to its end, so
 * tests call them in that order. Presets made before the boot choose the cards, and the player's
 * cash service is told what to offer or refuse.
 */
using MergeCards.Game.Tutorial;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Testing;

namespace MergeCards.Tests.Game;

public sealed class TutorialTests
{
    private static string Collect => L.OfKey("T_COLLECT_UP").Translation;

    [Fact]
    public void First_run_teaches_the_game_pays_the_first_merge_and_shows_where_the_cash_is()
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            var board = ReadLesson(player);
            // The lesson deals two 16s, so the second move onto the same column is sure to merge.
            Assert.Equal((16, 16), (board.Current, board.Next));
            board.Drag(1);
            board.WaitForTurn();
            Assert.Equal(32, board.Next);

            board.Click(1);
            player.Answer(Collect);
            board.WaitForTurn();
            Assert.True(SeesHand(player));

            // While the tour runs, moves, the menu, the spells and the shop must all be dead; the
            // column still holding a lone 32 proves it for the moves.
            board.Click(0);
            board.Drag(0);
            player.ClickImage(RK.UiMenu);
            player.ClickImage(RK.UiCut);
            player.ClickImage(RK.PaypalAmazonIconSmall);
            player.Wait(1);
            Assert.Equal("|32||", board.Shown);
            Assert.False(player.SeesText("Settings") || player.SeesText("Cancel"));

            FollowTour(player);
            Assert.Equal(["start", "end"], player.EventsNamed("TutorialAction").Select(action => action["step"]));

            // The 32 dealt next merges with the 32 on the board, and this second merge pays from
            // the other offer.
            board.Click(1);
            player.Answer(Collect);
            board.WaitForTurn();
            Assert.Equal(["FreePP", "FreeAM"], player.Cash.Asked);
        });
        device.Run(player =>
        {
            var board = new Board(player);
            player.Boot();
            board.WaitForTurn();
            Assert.Equal("|64||", board.Shown);
            Assert.Empty(GuiBasicNotice.Opened);
        });
    }

    [Fact]
    public void Lesson_comes_again_until_the_first_merge()
    {
        using var device = new TestDevice();
        // One card is placed but nothing merges, so the second session must show the whole lesson
        // again, with the 16 still in its column.
        device.Run(player => ReadLesson(player).Play(0));
        device.Run(player => Assert.Equal("16|||", ReadLesson(player).Shown));
    }

    [Fact]
    public void Windows_of_the_cascade_that_starts_the_tour_can_be_closed() => Sandbox.Run(player =>
    {
        // The dealt 16 runs up the column: 16, 32 and 64 merge in turn to leave 128. That makes
        // three merges and three windows, which must be closed before the tour can be followed.
        player.Preset("CardsContainer1", "64,32,16");
        player.Cash.Always(PickCondition.Direct);
        var board = ReadLesson(player);

        board.Click(0);
        for (var window = 0; window < 3; window++)
        {
            player.Answer(Collect);
        }

        board.WaitForTurn();
        FollowTour(player);
        Assert.Equal(["FreePP", "FreeAM", "NewAM"], player.Cash.Asked);
    });

    [Fact]
    public void Game_over_of_the_move_that_starts_the_tour_waits_for_its_end() => Sandbox.Run(player =>
    {
        // The dealt 16 merges with the one at the end of this full column. That one move both
        // starts the tour and loses the game, so the end of the game has to wait.
        player.Preset("CardsContainer1", GamePlay.NineCards + ",16");
        player.Cash.RefuseAll();
        ReadLesson(player).Play(0);

        FollowTour(player);

        Assert.True(player.SeesText(GamePlay.GameOverTitle));
    });

    [Fact]
    public void Tour_finishes_when_the_balance_button_opens_no_win_window() => Sandbox.Run(player =>
    {
        player.Preset("CardsContainer1", "16");
        player.Cash.RefuseAll();
        // With no items to offer there is no window to close, and the click on the balance has to
        // finish the tour by itself. The move after it shows that the board is free again.
        player.Cash.EditItems = _ => [];
        var board = ReadLesson(player);
        board.Play(0);

        player.ClickImage(RK.PaypalPpSmallIcon);
        player.WaitUntil(() => !Scenario.TutorialIsActive());

        board.Play(1);
        Assert.Equal("32|16||", board.Shown);
    });

    [Fact]
    public void Below_the_first_level_the_tour_goes_on_to_the_money_tree() => Sandbox.Run(player =>
    {
        player.Preset("Level", 0);
        player.Cash.EditItems = _ => [];
        var board = player.OpenBoard();
        // The test puts its own buttons on the screen, with the tags that the scenario looks for.
        // The row lays them out from left to right, so sorting them by x later gives the order of
        // the tags.
        string[] tags = ["upgrade-tree", "btn_1_1", "scroll-switcher"];
        UiRoot.Add(X.HDiv(z: 5000)[tags.Select(tag => X.Btn(RK.UiClose).Tag(tag))]);
        new Scenario().Start();
        player.Wait(0.5);
        player.ClickImage(RK.PaypalPpSmallIcon);

        foreach (var button in player.Images.Where(image => image.Name == RK.UiClose).OrderBy(image => image.X))
        {
            // The hand needs time to reach the next button before it can be seen.
            player.Wait(1.2);
            Assert.True(SeesHand(player));
            player.Click(button);
            player.Frames(2);
            // Sent after each click, so that a step that waits for the upgrade can go on.
            UiControl.RaiseSignal("tree-upgraded");
        }

        player.WaitUntil(() => !UiControl.IsInTutor());
        Assert.Equal(10, board.SavedScore);
        Assert.False(player.SeesImage(RK.UiUiBar));
    });

    [Fact]
    public void Greeting_opens_once_for_a_player_who_skipped_the_lesson() => Sandbox.Run(player =>
    {
        var board = Board.Prepare(player);
        // Set after Prepare so that this value is the one the game boots with.
        player.Preset("GreetingShowed", false);
        player.Boot();

        player.Answer("OK");
        board.WaitForTurn();

        Assert.Empty(GuiBasicNotice.Opened);
        Assert.True((bool)player.Save["GreetingShowed"]!);
    });

    private static bool SeesHand(Player player) =>
        player.Images.Any(image => image.Name.Contains("hand", StringComparison.Ordinal));

    /// <summary>
    /// Boots a device whose first merge is still to come and turns the five pages. On each page one
    /// notice is open and no next card is dealt, so the deal must not start behind the lesson. It
    /// returns once the player can move.
    /// </summary>
    private static Board ReadLesson(Player player)
    {
        var board = new Board(player);
        player.Boot();
        player.WaitForText("TUTORIAL");
        for (var page = 0; page < 5; page++)
        {
            Assert.Single(GuiBasicNotice.Opened);
            Assert.Null(board.Next);
            player.Answer("Continue");
        }

        board.WaitForTurn();
        return board;
    }

    /// <summary>
    /// Expects the tour to be waiting for a click on the balance, the leftmost blue bar. That click
    /// opens a window with the hand in it, and closing the window must remove hand and bar and end
    /// the tutorial.
    /// </summary>
    private static void FollowTour(Player player)
    {
        player.Click(player.Images.Where(image => image.Name == RK.UiBarBlue).MinBy(button => button.X)!);
        player.Wait(1.2);
        Assert.True(SeesHand(player) && player.SeesImage(RK.UiUiBar));

        player.ClickImage(RK.PaypalClose);
        player.Wait(0.5);
        Assert.False(SeesHand(player) || player.SeesImage(RK.UiUiBar) || UiControl.IsInTutor());
    }
}
