/*
 * Films clips and effects outside their usual screens, on a plain ground that fills the display.
 * An exhibit calls Open once to load the asset mapping and lay the ground, and then Film for clips
 * or Run for effect tasks. Film puts one clip in the middle, moves it to the wanted time, has the
 * Studio take a strip and destroys it, so clips follow one another on the same ground.
 */
using MergeCards.Anim.Configs;
using MergeCards.Anim.Effects;
using SkiaSharp;

namespace Workbench.Gallery.Exhibits;

/// <summary>Strips of the clips and effects, each over a ground like the one that it plays on in the game.</summary>
internal static class ClipExhibits
{
    private static readonly Color Table = Color.FromBytes(0x8F, 0xCB, 0x9B);
    private static readonly Color Window = Color.FromBytes(0x17, 0x3C, 0x86);

    [Exhibit(Wordless = true)]
    public static void Icons(Studio studio)
    {
        Open(studio, Table);
        // With from at 0.8 and 1.2 seconds of length, the strip covers clip time from about 0.8 to
        // 2.0.
        Film(studio, "quest", size: 80, from: 0.8, seconds: 1.2);
        Film(studio, "paypal", size: 80, from: 2.8, seconds: 1.2);
        Film(studio, "daily", size: 80, from: 4.25, seconds: 1.2);
        Film(studio, "gift", size: 80, from: 0.65, seconds: 1.2);
    }

    [Exhibit(Wordless = true)]
    public static void Windows(Studio studio)
    {
        Open(studio, Window);
        Film(studio, "lightning", size: 320);
        Film(studio, "daily.lightning", size: 200);
        Film(studio, "attackbomb", size: 120, seconds: 0.6);
        Film(studio, "wait.spinner", size: 80, seconds: 1);
    }

    [Exhibit(Wordless = true)]
    public static void Board(Studio studio)
    {
        Open(studio, Table);
        Film(studio, "attackexplosion", size: 200);
        Film(studio, "gem.match", size: 180, seconds: 0.4);
        Film(studio, "gem.match.new", size: 180);
        Film(studio, "hand.left.point", size: 180);
        Film(studio, "coinsray", size: 360);
        Film(studio, "plane.fly", size: 340);
        // The clip is built from the config here, and the name serves only for the file,
        // "clip-card-match".
        Film(studio, "card.match", size: 300, config: ClipConfigCustom.CardMatch("ui.buck.n64"));
    }

    [Exhibit(Wordless = true)]
    public static void Match3(Studio studio)
    {
        Open(studio, Window);
        Film(studio, "fusion", size: 320);
        Film(studio, "confetti");
    }

    [Exhibit(Wordless = true)]
    public static void SceneChange(Studio studio)
    {
        Open(studio, Table);

        // A scene change shows the clouds at twice their size.
        Film(studio, "clouds.scene.change", scale: 2);
    }

    [Exhibit(Wordless = true)]
    public static void Effects(Studio studio)
    {
        Open(studio, Table);
        Run(studio, "combo", AniScripts.ComboText(0, 0, 3), seconds: 1, Square(200));
        Run(studio, "cash", AniScripts.CustomPP("paypal.pp.big", "12.5"), seconds: 2, Square(320));
        // No area is given, as the coins cross more of the screen than a centred square would
        // hold.
        Run(studio, "coins", CoinsAnim.StartAni(6, -100, 200, 120, -250), seconds: 1.4);
    }

    /// <summary>
    /// Has to run before Film or Run. The game is not booted in these exhibits, so the asset
    /// mapping is loaded by hand before the first image is made. The ground lies at z -1, behind
    /// what is added later.
    /// </summary>
    private static void Open(Studio studio, Color ground)
    {
        AssetManager.LoadLocalMapping();
        UiRoot.Add(X.Img("ui.white100", U.Parent, U.Parent, z: -1).WithColor(ground));
    }

    /// <param name="size">The side of the square that is shown, in points; the whole screen if null.</param>
    /// <param name="from">The clip time at which the strip starts.</param>
    /// <param name="seconds">How long the strip is; the whole clip if null.</param>
    private static void Film(
        Studio studio, string name, float? size = null, double from = 0, double? seconds = null,
        double scale = 1, AniConfig? config = null)
    {
        var clip = config is null ? X.Clip(name) : X.Clip(config);
        clip.ScaleX = clip.ScaleY = scale;
        UiRoot.Add(clip);
        // The clip gets one frame on the stage before its time is set, and another to show the new
        // time before the strip begins.
        studio.Player.Frame();
        clip.SetTime(from);
        studio.Player.Frame();

        var file = "clip-" + name.Replace('.', '-');
        // Without seconds the strip lasts the clip's full duration, counted from the start time. A
        // call that sets from should therefore give seconds too, or the strip runs on past the
        // clip's end.
        studio.Strip(file, seconds ?? clip.Duration, area: size is { } side ? Square(side) : null);
        clip.Destroy();
    }

    /// <summary>
    /// Starts the task and films it at once. Nothing is destroyed here: the half second at the end
    /// lets the effect finish, so that it does not show in the next strip.
    /// </summary>
    private static void Run(Studio studio, string name, ATask effect, double seconds, SKRect? area = null)
    {
        Goro.Exec(effect);
        studio.Player.Frame();
        studio.Strip("effect-" + name, seconds, area: area);
        studio.Player.Wait(0.5);
    }

    /// <summary>
    /// The origin is the middle of the screen, so a side of 80 gives a square from -40 to 40 both
    /// ways.
    /// </summary>
    private static SKRect Square(float side) => SKRect.Create(-side / 2, -side / 2, side, side);
}
