/*
 * Assembles the bursts from a few shared sprites, with a short clip and a longer example version
 * of each. The fusion clips are timed around Flare: spiral and corner sparks close in on it, while
 * waves, rays and sparks expand from it. Whirl, Beam and Gather hold the motion both fusion clips
 * use, and AddStarBlast adds the whole star burst at a given start frame. The examples also show
 * the gem or star that the burst consumes.
 */
using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using static MergeCards.Anim.Authoring.Motion;

namespace MergeCards.Anim.Library;

/// <summary>The larger bursts of the match-3 mode: gems fusing, and a star blowing apart.</summary>
internal static class FusionClips
{
    private const string Spiral = "animation_art.fusion.spiral";
    private const string Wave = "animation_art.blast.wave";
    private const string Sparks = "animation_art.fusion.sparks";
    private const string Ray = "animation_art.fusion.ray";
    private const string WhiteSpark = "animation_art.white.spark";

    // The frame at which a fusion flashes, and its product appears.
    private const int Flare = 22;

    public static AniConfig Fusion()
    {
        var clip = new ClipBuilder(frames: 70);
        clip.Image(Spiral, z: 2).Whirl();
        // Starts are relative to Flare but ends are fixed frames, so a later Flare shortens these
        // expansions. Flare must also stay above 10, or the keys in Whirl and Gather would no
        // longer be in ascending time.
        clip.Image(Wave, z: 4).Expand(Flare, 52, size: 2.4);
        clip.Image(Sparks, z: 5).Expand(Flare, 60, size: 2);
        clip.Image(Sparks, z: 6).Turn(Hold(40)).Expand(Flare + 8, 70, size: 2.6);
        clip.Image(Ray, z: 7).Beam(0);
        clip.Image(Ray, z: 7).Beam(1);
        clip.Image(Wave, z: 9).Expand(Flare + 10, 66, size: 1.8);
        for (var corner = 0; corner < 4; corner++)
        {
            clip.Image(WhiteSpark, z: 10).Gather(corner);
        }

        // The last three rays lie one layer above the first two. Each ray starts 72 degrees and
        // one frame after the one before: ray 3 turns from 216 to 246 degrees and expands from
        // frame 25.
        for (var beam = 2; beam < 5; beam++)
        {
            clip.Image(Ray, z: 8).Beam(beam);
        }

        // Starts at frame 16, six before Flare, while the corner sparks are still closing in.
        clip.Image(WhiteSpark, z: 10).Scale(Flash(Flare - 6, 24, 3));
        return clip.Build();
    }

    /// <summary>
    /// Has the same burst layers as Fusion, added in another order, plus the gem before and the
    /// product after. The 180 frames leave a long rest once the last expansion ends at frame 70.
    /// </summary>
    public static AniConfig FusionExample()
    {
        var clip = new ClipBuilder(frames: 180);
        clip.Image(Wave, z: 4).Expand(Flare, 52, size: 2.4);
        clip.Image(Wave, z: 9).Expand(Flare + 10, 66, size: 1.8);
        clip.Image(WhiteSpark, z: 10).Scale(Flash(Flare - 6, 24, 3));
        for (var beam = 0; beam < 5; beam++)
        {
            clip.Image(Ray, z: beam < 2 ? 7 : 8).Beam(beam);
        }

        clip.Image(Sparks, z: 5).Expand(Flare, 60, size: 2);
        clip.Image(Sparks, z: 6).Turn(Hold(40)).Expand(Flare + 8, 70, size: 2.6);
        for (var corner = 0; corner < 4; corner++)
        {
            clip.Image(WhiteSpark, z: 10).Gather(corner);
        }

        clip.Image(Spiral, z: 2).Whirl();
        // The product takes over at Flare, when the gem's Blink ends, and overshoots to 1.2 before
        // it settles at full size.
        clip.Image("animation_art.green.fusion", z: 2).Blink(Flare).Scale((Flare, 0), (36, 1.2), (46, 1));
        clip.Image("animation_art.green.gem", z: 2).Blink(0, Flare);
        return clip.Build();
    }

    public static AniConfig StarBlast()
    {
        var clip = new ClipBuilder(frames: 30);
        AddStarBlast(clip, start: 0, secondSpark: 0.1228024f);
        return clip.Build();
    }

    public static AniConfig StarBlastExample()
    {
        // The blast runs from frame 42 to 72, which leaves time to see the star before it and a
        // pause after it.
        const int blast = 42;
        var clip = new ClipBuilder(frames: 90);
        AddStarBlast(clip, blast);
        // The star swells from frame 26 to 38 and is gone at 44, two frames into the blast, so the
        // burst covers its disappearance.
        clip.Image("animation_art.star", z: 6).Scale((blast - 16, 1), (blast - 4, 1.3), (blast + 2, 0));
        return clip.Build();
    }

    /// <param name="secondSpark">The scale, and the drop, at which the second spark is placed, if any.</param>
    private static void AddStarBlast(ClipBuilder clip, int start, float? secondSpark = null)
    {
        const int sparks = 11;
        var end = start + 30;
        for (var spark = 0; spark < sparks; spark++)
        {
            // Only spark 1 takes the given placement. With null, the negated value is null too, so
            // y falls back to 0 and the scale to 1.
            var placed = spark == 1 ? secondSpark : null;
            // Spreads the sparks evenly round the circle, about 32.7 degrees apart, with
            // alternating reach. Spark 1, for example, flies to about (1.43, 0.92). As 11 is odd,
            // sparks 10 and 0 are neighbours that both reach 2.4.
            var (sin, cos) = Math.SinCos(Math.Tau * spark / sparks);
            var reach = spark % 2 == 0 ? 2.4 : 1.7;
            clip.Image("animation_art.star.spark", z: 2, y: -placed ?? 0, scale: placed ?? 1)
                .FlyTo(reach * cos, reach * sin, start, end).Scale(Flash(start, 30)).Spin(270);
        }

        clip.Image(Wave, z: 3).Expand(start, end - 6, size: 1.6);
        clip.Image(WhiteSpark, z: 4).Scale(Flash(start, 15, 2));
        clip.Image(Sparks, z: 5).Expand(start + 3, end, size: 1.6);
    }

    /// <summary>
    /// One full turn inwards as the spiral shrinks to a tenth of its starting scale; it fades only
    /// in the last four frames, behind the flash.
    /// </summary>
    private static Element Whirl(this Element spiral) => spiral
        .Scale((0, 2), (Flare + 4, 0.2))
        .Turn(Rush((0, 0), (Flare + 4, -360)))
        .Fade((0, 0), (10, 1), (Flare, 1), (Flare + 4, 0));

    /// <summary>One of five rays that fan out from the flash.</summary>
    private static Element Beam(this Element ray, int index) =>
        ray.Turn(Steady((Flare, index * 72), (70, index * 72 + 30))).Expand(Flare + index, 70, size: 1.6);

    /// <summary>One of four sparks that are drawn in from the corners before the flash.</summary>
    private static Element Gather(this Element spark, int corner)
    {
        // The added half puts the sparks on the diagonals, at 45, 135, 225 and 315 degrees; corner
        // 0 starts at about (1.77, 1.77). The scale reaches 0 at Flare, just as the spark arrives
        // at the centre.
        var (sin, cos) = Math.SinCos(Math.Tau * (corner + 0.5) / 4);
        return spark
            .MoveX(Rush((0, 2.5 * cos), (Flare, 0)))
            .MoveY(Rush((0, 2.5 * sin), (Flare, 0)))
            .Scale((0, 0), (8, 0.6), (Flare - 2, 0.6), (Flare, 0));
    }
}
