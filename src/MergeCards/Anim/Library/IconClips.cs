/*
 * Builds the icon clips by stacking images in a ClipBuilder and timing their accents from a chosen
 * start frame. A public method sets the clip's length and that frame, then hands small offsets
 * from it to the private extension methods, which turn a start frame into scale, move, fade or
 * blink curves and return the element for chaining. Gift works from two start frames and takes one
 * sprite from its caller. The two chest clips share AddChestTwinkles.
 */
using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using static MergeCards.Anim.Authoring.Motion;

namespace MergeCards.Anim.Library;

/// <summary>
/// The promo icons: layers on one canvas that stand still but for one shine a loop. Those that share the main screen
/// shine at different moments.
/// </summary>
internal static class IconClips
{
    private const string LightPatch = "animation_art.light.patch";
    private const string Highlight = "animation_art.highlight.02";

    public static AniConfig Quest()
    {
        // All starts derive from this frame, so changing it shifts the whole sequence. The layers
        // follow one another at 50, 52 and 54 and the glints at 58 and 74, which makes the shine
        // run across the icon; the last glint ends at 74 + 36 = 110.
        const int shine = 50;
        var clip = new ClipBuilder(frames: 421);
        clip.Image("animation_art.quest.a").Throb(shine);
        clip.Image("animation_art.quest.b").Bounce(shine + 2);
        clip.Image("animation_art.quest.c").Bounce(shine + 4, swing: 0.15);
        clip.Image(LightPatch, z: 5, x: -0.4f, y: 0.38f).Glint(shine + 8);
        clip.Image(LightPatch, z: 5, x: 0.6f, y: -0.26f).Glint(shine + 24, size: 0.8);
        return clip.Build();
    }

    public static AniConfig PayPal()
    {
        // The clip is as long as Quest's, so if both start together the shines keep their distance
        // in every loop: Quest's last glint ends at 110, and this one runs from 170 to 230.
        const int shine = 170;
        var clip = new ClipBuilder(frames: 421);
        clip.Image("animation_art.paypal.a").Throb(shine);
        clip.Image("animation_art.paypal.b").Bounce(shine + 1);
        clip.Image("animation_art.paypal.d").Bounce(shine + 2);
        clip.Image("animation_art.paypal.e").Bounce(shine + 3);
        clip.Image("animation_art.paypal.c").Bounce(shine + 4, swing: 0.15);
        clip.Image(LightPatch, x: 0.081f, y: -0.343f).Glint(shine + 8);
        clip.Image(LightPatch, x: -0.319f, y: 0.055f).Glint(shine + 24, size: 0.8);
        return clip.Build();
    }

    public static AniConfig Daily()
    {
        const int shine = 256;
        // Frames for which one of the layers c to f is shown in a round; the four in turn make a
        // round of 24 frames.
        const int lit = 6;
        // Start frames of the rounds. They lie 45 apart, more than the 24 a round takes, so rounds
        // do not overlap, and the last ends at 386 + 24 = 410, before the clip does.
        int[] rounds = [296, 341, 386];

        var clip = new ClipBuilder(frames: 420);
        clip.Image("animation_art.daily.a").Throb(shine);
        clip.Image("animation_art.daily.b").Bounce(shine);
        foreach (var (turn, layer) in "cdef".Index())
        {
            // Each round adds an on and an off frame for the layer. For d, with turn 1, the round
            // at 296 gives 302 and 308, so it appears just as c goes out.
            clip.Image($"animation_art.daily.{layer}")
                .Blink([.. rounds.SelectMany(round => new[] { round + turn * lit, round + (turn + 1) * lit })]);
        }

        clip.Image(LightPatch, z: 8, x: -0.3f, y: 0.45f).Glint(shine + 8);
        clip.Image(LightPatch, z: 8, x: 0.45f, y: -0.45f).Glint(shine + 24, size: 0.8);
        return clip.Build();
    }

    /// <summary>A gift box that rattles twice a loop, with the reward's icon on its corner.</summary>
    public static AniConfig Gift(string rewardIcon)
    {
        const int first = 40;
        const int second = 220;
        // The second rattle swings the other way. It is appended after the first, so second must
        // stay the later frame for the poses to keep rising in time.
        Pose[] rattle = [.. Wobble(first, every: 7, 0, 12), .. Wobble(second, every: 7, 0, -12)];
        Pose[] swell = [.. Wobble(first, every: 9, 1, 0.1), .. Wobble(second, every: 9, 1, 0.1)];
        // Parts b and c share the rattle and the swell but hop to different heights, 0.12 and
        // 0.26, so c lifts away from b in mid-hop.
        static Pose[] Hop(double height) => [.. Flash(first, 26, height), .. Flash(second, 26, height)];

        var clip = new ClipBuilder(frames: 365);
        clip.Image("animation_art.gift.a").Throb(first, second);
        clip.Image("animation_art.gift.b").Turn(rattle).Scale(swell).MoveY(Hop(0.12));
        clip.Image("animation_art.gift.c").Turn(rattle).Scale(swell).MoveY(Hop(0.26));
        // The reward answers the box 14 frames late, at 54 and 234.
        clip.Image(rewardIcon, x: 0.567f, y: -0.567f)
            .Scale([.. Wobble(first + 14, every: 9, 1, 0.2), .. Wobble(second + 14, every: 9, 1, 0.2)]);
        clip.Image(LightPatch, x: -0.5f, y: 0.49f).Glint(first + 24);
        clip.Image(LightPatch, x: 0.28f, y: 0.09f).Glint(second + 24);
        return clip.Build();
    }

    public static AniConfig Wheel()
    {
        const int shine = 240;
        var clip = new ClipBuilder(frames: 481);
        clip.Image("animation_art.wheel.a").Bounce(shine);
        // Two full turns in 150 frames, from 240 to 390. A multiple of 360 brings the layer back
        // to its first angle, so the loop's restart shows no jump.
        clip.Image("animation_art.wheel.c").Bounce(shine).Turn(Burst((shine, 0), (shine + 150, -720)));
        clip.Image("animation_art.wheel.b").Bounce(shine);
        clip.Image(LightPatch, z: 6, x: -0.5f, y: 0.49000004f).Glint(shine + 8);
        clip.Image(LightPatch, z: 7, x: 0.28f, y: 0.09000001f).Glint(shine + 24);
        return clip.Build();
    }

    public static AniConfig CloverPack()
    {
        const int shine = 300;
        var clip = new ClipBuilder(frames: 600);
        clip.Image("promoevents.superpack.icon.a").Bounce(shine);
        clip.Image("promoevents.cloverpack.icon.b").Bounce(shine).Turn(Wobble(shine, every: 10, 0, 10));
        clip.Image("promoevents.cloverpack.icon.c").Bounce(shine + 4);
        clip.Image(Highlight).MoveX(Hold(0.4)).MoveY(Hold(0.4)).Glint(shine + 16);
        return clip.Build();
    }

    public static AniConfig PromoPayPal()
    {
        const int shine = 200;
        var clip = new ClipBuilder(frames: 420);
        clip.Image("ui.frame.yellow.round");
        clip.Image("promoevents.paypal.icon.c");
        // Kept in a variable because the gleam added next uses this layer as its mask.
        var face = clip.Image("promoevents.paypal.icon.b");
        clip.Image("animation_art.highlight.01", x: -0.817f, y: -0.781f).MaskWith(face).Sweep(shine, reach: 0.8);
        clip.Image("promoevents.paypal.icon.a").Bounce(shine + 20);
        clip.Image("animation_art.bet.spark").Twinkle(shine + 30, x: 0.5, y: 0.5).Spin(720);
        return clip.Build();
    }

    public static AniConfig DiamondChest()
    {
        const int shine = 300;
        var clip = new ClipBuilder(frames: 1200);
        clip.Image("animation_art.slotmachine.chest.d");
        var lid = clip.Image("animation_art.slotmachine.chest.d.mask");
        AddChestTwinkles(clip, shine);
        // Sweep gives both axes their own curves, from -1 to 1, and these set where the gleam is
        // seen rather than the placement here. The fade lasts 40 frames to match the sweep.
        clip.Image("animation_art.highlight.01", z: 4, x: -1361.0001f, y: -602.0159f)
            .MaskWith(lid).Sweep(shine, reach: 1).Fade(Flash(shine, 40));
        return clip.Build();
    }

    public static AniConfig RustyChest()
    {
        const int shine = 300;
        var clip = new ClipBuilder(frames: 1200);
        clip.Image("animation_art.slotmachine.chest.rusty").Bounce(shine, swing: 0.05);
        AddChestTwinkles(clip, shine);
        return clip.Build();
    }

    private static void AddChestTwinkles(ClipBuilder clip, int start)
    {
        (double X, double Y)[] spots = [(-0.5, 0.4), (0.55, 0.1), (-0.2, -0.4), (0.3, 0.5)];
        foreach (var (turn, (x, y)) in spots.Index())
        {
            // The spots light up in turn at 300, 500, 700 and 900 when start is 300. A twinkle
            // takes 30 frames, so no two overlap, and the last is over at 930 of the chests' 1200
            // frames.
            clip.Image(Highlight, z: 5).Twinkle(start + turn * 200, x, y);
        }
    }

    /// <summary>The disc behind an icon stays in its place and only swells a little.</summary>
    private static Element Throb(this Element disc, params int[] starts) =>
        disc.Scale([.. starts.SelectMany(start => Wobble(start, every: 9, 1, 0.05))]);

    /// <summary>
    /// Scale and lift start on the same frame, so the layer seems to jump as it swells. The lift's
    /// 27 frames equal three of the wobble's steps of 9.
    /// </summary>
    private static Element Bounce(this Element layer, int start, double swing = 0.12) =>
        layer.Scale(Wobble(start, every: 9, 1, swing)).MoveY(Flash(start, 27, 0.06));

    /// <summary>
    /// The patch grows to full size in 14 frames and shrinks only to half by 36; the fade over the
    /// same 36 frames is what removes it. From start 58 it peaks at 72 and is gone at 94.
    /// </summary>
    private static Element Glint(this Element patch, int start, double size = 1) =>
        patch.Scale((start, 0), (start + 14, size), (start + 36, size / 2)).Fade(Flash(start, 36));

    /// <summary>
    /// Hold fixes the position through curves, so callers need not place the image. The blink
    /// window equals the flash's 30 frames.
    /// </summary>
    private static Element Twinkle(this Element spark, int start, double x, double y) =>
        spark.MoveX(Hold(x)).MoveY(Hold(y)).Scale(Flash(start, 30)).Blink(start, start + 30);

    private static Element Sweep(this Element gleam, int start, double reach)
    {
        // One path drives both axes, which makes the gleam cross diagonally: start 200 and reach
        // 0.8 take it from (-0.8, -0.8) at 200 to (0.8, 0.8) at 240. The blink hides it before and
        // after.
        var path = Steady((start, -reach), (start + 40, reach));
        return gleam.MoveX(path).MoveY(path).Blink(start, start + 40);
    }
}
