/*
 * Opens the match-3 scene on a fixed layout, makes a swipe or uses a boost, and pictures what
 * follows. Open does the shared preparation, and presets special to one exhibit have to come
 * before it. The layouts are chosen so that a single swipe makes a match, which keeps the scripts
 * short.
 */
using MergeCards.Match3;
using SkiaSharp;

namespace Workbench.Gallery.Exhibits;

/// <summary>The match-3 mode, which no screen of the game leads to.</summary>
internal static class Match3Exhibits
{
    /// <summary>
    /// Five rows of five balls, with rows separated by slashes and one digit to a ball.
    /// </summary>
    private const string Balls = "03412/42034/20341/34103/11241";

    private static readonly SKRect BoardArea = new(-180, -90, 180, 274);

    [Exhibit(Wordless = true)]
    public static void Play(Studio studio)
    {
        var player = studio.Player;
        var board = new BallBoard(player);
        player.Preset("state_HitPoints", 2);
        Open(player, "03412/42034/20341/55053/11214");
        studio.Shot("match3-board");

        // The wave marks the start of the hint, so the strip begins with it.
        player.WaitForImage("animation_art.blast.wave");
        studio.Strip("match3-hint", seconds: 1.2, area: BoardArea);

        // The last row of the text is row 0. Swapping its third and fourth balls turns 11214 into
        // 11124, a match of three.
        board.Swipe(2, 0, 1, 0);
        studio.Strip("match3-merge", seconds: 3, frames: 18);
    }

    [Exhibit(Wordless = true)]
    public static void LongCascade(Studio studio)
    {
        var player = studio.Player;
        // NewBallAndChips sets neither of these, and there a congratulations window follows the
        // swipe.
        player.Preset("state_GemDiscovered", 11);
        player.Preset("TutorialUniversalShowed", true);
        Open(player, "77878/00011/22211/33344/55544");
        // Fixed only after the scene is open, so that opening it uses up none of the scripted
        // numbers. With them the cascade runs the same way each time.
        player.Host.Random.Pinned = 0;
        player.Host.Random.Script(5, 2, 3, 0, 0, 0);

        // Row 4 is the top one: 77878 becomes 77788, which starts the cascade.
        new BallBoard(player).Swipe(3, 4, -1, 0);
        player.WaitUntil(() => !Lock.AnimationsLocker.Locked(), seconds: 60);
        ShotAtRest(studio, "match3-full-strip");
    }

    [Exhibit]
    public static void NewBallAndChips(Studio studio)
    {
        var player = studio.Player;
        Open(player, "03412/42034/20341/55153/34511");
        // Swaps the third balls of the two lowest rows: 34511 becomes 34111 and 55153 becomes
        // 55553, so both rows match at once.
        new BallBoard(player).Swipe(2, 0, 0, 1);

        player.WaitForText("CONGRATULATIONS");
        studio.Strip("match3-new-ball-opening", seconds: 1.8);
        studio.Shot("match3-new-ball");
        player.ClickText("Continue");

        player.WaitForImage(RK.PaypalClose);
        ShotAtRest(studio, "match3-chip-window");
        player.ClickImage(RK.PaypalClose);
        ShotAtRest(studio, "match3-chips");
    }

    [Exhibit]
    public static void Boosts(Studio studio)
    {
        var boosts = Open(studio.Player, Balls).Core.BoostManager;
        (string Name, Action Use)[] overlays =
            [("destroy", boosts.UseSpellDestroy), ("lower", boosts.UseSpellDecOne), ("raise", boosts.UseSpellIncTwo)];
        foreach (var (name, use) in overlays)
        {
            use();
            ShotAtRest(studio, "match3-boost-" + name);
            // The overlay has to go before the next boost is used.
            boosts.Cancel();
        }

        // With none of this boost left, the same call brings up the offer instead of the overlay.
        LocalStorage.SpellDestroy.Set(0);
        boosts.UseSpellDestroy();
        ShotAtRest(studio, "match3-boost-offer");
    }

    /// <summary>
    /// The balls are preset before the game opens. Board.Open brings up the card game first, and
    /// the match-3 scene then replaces it. The scene change takes time, so the method waits until
    /// the scene is current, and a second more for it to settle.
    /// </summary>
    private static Match3Scene Open(Player player, string rows)
    {
        player.Cash.RefuseAll();
        BallBoard.Preset(player, rows);
        Board.Open(player);

        var scene = new Match3Scene();
        GuiBasicScene.OpenScene(scene);
        player.WaitUntil(() => GuiBasicScene.Current == scene);
        player.Wait(1);
        return scene;
    }

    private static void ShotAtRest(Studio studio, string name)
    {
        studio.Player.Wait(0.5);
        studio.Shot(name);
    }
}
