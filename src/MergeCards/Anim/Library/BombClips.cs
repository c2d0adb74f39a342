/*
 * Composes three clips from layered images, each method filling its own ClipBuilder and returning
 * what Build makes. Local functions hold the motion that several layers must share, so that the
 * bomb's parts deform together and paired sparks mirror each other. Durations are in frames, and
 * the counts of sprite frames are matched to them by hand.
 */
using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using static MergeCards.Anim.Authoring.Motion;

namespace MergeCards.Anim.Library;

/// <summary>The bomb of the game-over window, and the blasts that clear cards.</summary>
internal static class BombClips
{
    // Where the wick ends on the bomb's canvas.
    private const double FuseX = 0.72;
    private const double FuseY = 0.87;

    public static AniConfig Bomb()
    {
        // The embers' periods, 4, 8 and 12 frames for one and 5, 10 and 15 for the other, all
        // divide 120, so they complete whole cycles in the loop. Keep that when changing either
        // number.
        const int loop = 120;
        const double squash = 0.1;
        static Pose[] Settle(double rest, double swing) => Wobble(3, every: 8, rest, swing);
        // Height gets the opposite swing of width, so the layer flattens as it widens.
        static Element Squash(Element layer) => layer.ScaleX(Settle(1, squash)).ScaleY(Settle(1, -squash));

        var clip = new ClipBuilder(loop);

        // The side mirrors the path about the wick's end: 1 gives x values of 1.02 and 0.57, -1
        // gives 0.42 and 0.87.
        void Ember(int z, int every, double side) => clip.Image("animation_art.highlight.02", z)
            .MoveX(Pulse(0, loop, 2 * every, FuseX + 0.3 * side, FuseX - 0.15 * side))
            .MoveY(Pulse(0, loop, 3 * every, FuseY + 0.3, FuseY - 0.05))
            .Scale(Pulse(0, loop, 2 * every, 0.7, 0.4))
            .Blink(Turns(0, loop, every));

        Squash(clip.Image("animation_art.bomb.body", z: 3));
        Squash(clip.Image("animation_art.bomd.wick", z: 4));
        // A point on the squashed bomb shifts in proportion to its distance from the centre, so
        // the swings are squash times the fuse position, 0.072 and -0.087. That keeps the spark on
        // the wick.
        clip.Image("animation_art.spark", z: 5)
            .MoveX(Settle(FuseX, squash * FuseX))
            .MoveY(Settle(FuseY, -squash * FuseY))
            .Scale(Pulse(0, loop, every: 1, 1.5, 1));
        Ember(z: 6, every: 4, side: 1);
        Ember(z: 7, every: 5, side: -1);
        // The shadow is the body's sprite one layer below, offset right and down; it needs the
        // same Squash to keep the body's outline.
        Squash(clip.Image("animation_art.bomb.body", z: 2)).MoveX(Hold(0.08)).MoveY(Hold(-0.12)).Shadow(0.2);
        return clip.Build();
    }

    public static AniConfig Explosion()
    {
        const int end = 36;
        var clip = new ClipBuilder(end);
        // Seven sprites of 5 frames each, from frame 1, fill the clip up to frame 36; a change to
        // end needs a matching count or pace.
        clip.Image("animation_art.blast_1", z: 3, scale: 1.453125f, angle: 359)
            .Blink(1)
            .Flip(1, every: 5, Enumerable.Range(0, 7).Select(frame => $"animation_art.blast_{frame}"))
            .Scale(Steady((0, 1.5), (end, 1.2)))
            .Turn(Pulse(0, end, every: 1, 359, 361));
        clip.Image("animation_art.blast_a", z: 2, scale: 0.6896f, angle: 1.0000026f)
            .Scale(Burst((0, 0), (6, 0.7)))
            .Turn(Pulse(0, end, every: 1, 1, -1))
            .Fade((0, 0), (2, 1), (10, 1), (end, 0));
        return clip.Build();
    }

    /// <summary>A flickering bolt between two sparks.</summary>
    public static AniConfig Discharge()
    {
        const int end = 60;
        var clip = new ClipBuilder(frames: end + 1);

        // The two sparks get their scales in opposite order, so one is large while the other is
        // small.
        void Spark(double x, double first, double second) => clip.Image("animation_art.lightning.spark", z: 3)
            .MoveX(Hold(x)).MoveY(Hold(0)).Scale(Pulse(0, end, every: 2, first, second));

        Spark(x: -1.5, 1, 1.3);
        Spark(x: 1.5, 1.3, 1);
        // Thirteen steps of 5 frames put the last at frame 60. The remainder cycles through
        // sprites 1 to 4, and step 12 yields sprite 1 again, so the bolt ends as it began.
        clip.Image("animation_art.lightning01", z: 4)
            .MoveY(Hold(0))
            .Flip(0, every: 5, Enumerable.Range(0, 13).Select(frame => $"animation_art.lightning0{frame % 4 + 1}"));
        return clip.Build();
    }
}
