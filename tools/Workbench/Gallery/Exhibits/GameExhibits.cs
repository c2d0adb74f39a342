/*
 * Plays the card game by script, through the Player's clicks and the Board helper, and pictures it
 * on the way. Anything that shapes the start, such as presets or the cash service's behaviour, is
 * set before the game boots or the board opens. Most exhibits use Board.Open to reach a known
 * layout, while FirstRun and Greeting boot the game themselves to see what a player meets first.
 * After a move, WaitForTurn or a wait lets the cards come to rest.
 */
using MergeCards.Game.Windows;
using MergeCards.Testing.Sdks;

namespace Workbench.Gallery.Exhibits;

/// <summary>The card game, from the start screen to the game over.</summary>
internal static class GameExhibits
{
    /// <summary>
    /// Columns are separated by bars and hold 9, 7, 5 and 4 entries.
    /// </summary>
    private const string FullBoard = "1024,512,256,128,64,32,16,8,4|2,4,8,16,32,-1,-1|512,2,128,8,256|256,128,64,32";

    [Exhibit]
    public static void FirstRun(Studio studio)
    {
        var player = studio.Player;
        // Booted without any presets, so that the tutorial comes up.
        player.Boot();
        player.WaitForImage(RK.UiPreloaderA);
        player.Wait(0.1);
        studio.Shot("start-screen");

        player.WaitForText("TUTORIAL");
        for (var page = 1; page <= 5; page++)
        {
            studio.ShotAtRest($"tutorial-page-{page}");
            player.ClickText("Continue");
        }

        var board = new Board(player);
        board.WaitForTurn();
        studio.Shot("board-first-deal");

        // Set before the first move, so that no cash offer covers the tour.
        player.Cash.RefuseAll();
        board.Play(1);
        // The card is held while the picture is taken, and only the release plays it on column 1.
        player.Press(0, Board.HandY);
        player.MoveTo(Board.ColumnX(1) + 12, 130);
        studio.Shot("board-dragging-short-column");
        player.Release(Board.ColumnX(1), 130);
        board.WaitForTurn();
        studio.Shot("tour-balance");

        // Several blue bars can be on screen at once, and the leftmost is the one wanted.
        player.Click(player.Images.Where(image => image.Name == RK.UiBarBlue).MinBy(button => button.X)!);
        player.Wait(1.5);
        studio.Shot("tour-win-window");
    }

    [Exhibit]
    public static void Playing(Studio studio)
    {
        var player = studio.Player;
        player.Preset("state_Score", 128_640);
        player.Preset("SpellDecOne", 0);
        var board = Board.Open(player, FullBoard, dealing: 64);
        player.Wait(1, step: 0.25);
        studio.Shot("board-full-danger");

        player.Press(0, Board.HandY);
        player.MoveTo(Board.ColumnX(2) + 12, 110);
        studio.Shot("board-dragging");
        // Let go where it was picked up, the card returns to the hand and the layout stays as it
        // was for the steps below.
        player.Release(0, Board.HandY);

        player.ClickImage(RK.UiUniversal);
        studio.Shot("board-spell-universal");
        player.ClickText("Cancel");

        player.ClickImage(RK.UiMenu);
        player.Wait(0.5);
        player.ClickImage(RK.PaypalCheck);
        studio.Shot("settings");
        player.ClickText("Continue");
        player.Wait(0.5);

        // Column 0 already holds nine cards and ends in a 4, so the 64 finds no match there and
        // the game is over.
        board.Play(0);
        studio.ShotAtRest("game-over");
    }

    [Exhibit]
    public static void Greeting(Studio studio)
    {
        Board.Prepare(studio.Player);
        // Set after Prepare, so that it has the last word, and before Boot, which reads it.
        studio.Player.Preset("GreetingShowed", false);
        studio.Player.Boot();
        studio.Player.WaitUntil(() => GuiBasicNotice.IsAlreadyOpened(typeof(GreetingNotice)));
        studio.ShotAtRest("greeting");
    }

    [Exhibit(Wordless = true)]
    public static void WithoutCashService(Studio studio)
    {
        studio.Player.Cash.StartsAs = CashStart.Never;
        Board.Open(studio.Player, "64,-1|32|128,16,2");
        studio.Shot("board-without-cash-service");
    }

    [Exhibit(Wordless = true)]
    public static void Cascades(Studio studio)
    {
        studio.Player.Cash.RefuseAll();
        // Columns 0 and 2 are empty. The 64 dealt matches the last card of column 1 as well as
        // that of column 3.
        var board = Board.Open(studio.Player, "|256,64||1024,512,256,128,64", dealing: 64);
        board.Drag(1);
        studio.Strip("board-move", seconds: 1.5, frames: 18);
        board.WaitForTurn();

        board.Click(3);
        // A 64 on column 3 can merge five times, from 64 with 64 up to 1024 with 1024. The wait
        // passes over the earlier merges, so that the strip catches the last.
        studio.Player.Wait(3.2);
        studio.Strip("board-final-merge", seconds: 1.2);
    }

    [Exhibit(Wordless = true)]
    public static void CutAndContinue(Studio studio)
    {
        var player = studio.Player;
        var board = Board.Open(player, FullBoard, dealing: 64);
        player.ClickImage(RK.UiCut);
        studio.Shot("board-spell-cut");
        board.ClickTopCard(2);
        studio.Strip("board-cut", seconds: 0.6, frames: 6);

        // Ends the game as in Playing, this time to go on by watching a video.
        board.Play(0);
        player.Wait(0.5);
        player.ClickText("Continue");
        player.WatchVideo();
        studio.Strip("board-continue", seconds: 1.6);
    }
}
