/*
 * Composes the match effects from a few shared parts. Gem, NewGem, Combo and GemExample get the
 * bubble and crossed flares from AddPop, while Column adds the same three images itself to give
 * them a depth and a placement. The helpers take the frame of the pop or start and set their
 * curves relative to it, so moving that frame moves the effect. Card uses none of them and writes
 * out its poses.
 */
using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using static MergeCards.Anim.Authoring.Motion;

namespace MergeCards.Anim.Library;

/// <summary>The flashes of a match. Each is invisible at its first and its last frame.</summary>
internal static class MatchClips
{
    private const string Bubble = "animation_art.bubble.pop";
    private const string Flare = "animation_art.flare";
    private const string Sparks = "animation_art.fusion.sparks";
    private const string Spiral = "animation_art.fusion.spiral";

    // Only a placement: the curves of such elements replace it before they are seen.
    private const float Dormant = 0.1228024f;

    private static readonly (float X, float Y)[] FlarePlaces =
        [(-0.36f, -0.65f), (0.77f, 0), (-0.78f, 0.26f), (0.34f, 0.75f), (0.39f, -0.52f)];

    /// <summary>The card stands still while lightning builds up on it and bursts.</summary>
    public static AniConfig Card(string card)
    {
        var clip = new ClipBuilder(frames: 30);
        clip.Image(card, z: 1);
        var twist = clip.Image("animation_art.yellow.back.2", z: 2, scale: 0);
        var lightning = clip.Image("animation_art.card.lightning", z: 4);
        var glow = clip.Image("animation_art.yellow.back.4", z: 5, scale: 0);

        // The lightning gains opacity at constant size until 15, and fades out from 20 while still
        // growing to 2.
        lightning
            .Scale((0, 1), (15, 1), (20, 1.5, 4), (30, 2))
            .Fade((0, 0), (15, 1), (20, 1), (30, 0));
        // Scale 0 hides the sprite until 15, although its opacity is already 1. At 16 it leaps to
        // full size and a turn of 20 within one frame, then unwinds as it fades.
        twist
            .Turn((0, 0), (15, 0), (16, 20), (30, 0))
            .Scale((0, 0), (15, 0), (16, 1), (30, 0.5))
            .Fade((0, 1), (15, 1), (16, 1), (30, 0));
        glow
            .Scale((0, 0), (16, 0), (20, 0.6, 4.285715), (30, 1))
            .Fade((0, 1), (15, 1), (20, 1), (30, 0));
        return clip.Build();
    }

    public static AniConfig Gem()
    {
        // Exactly the length of one pop, so a longer pop needs a longer clip.
        var clip = new ClipBuilder(frames: 20);
        AddPop(clip, start: 0);
        return clip.Build();
    }

    public static AniConfig NewGem()
    {
        var clip = new ClipBuilder(frames: 30);
        AddPop(clip, start: 0);
        foreach (var (x, y) in FlarePlaces)
        {
            clip.Image(Flare, x: x, y: y).Scatter(x, y, start: 6);
        }

        clip.Image(Sparks).Expand(6, 30, size: 1.4);
        return clip.Build();
    }

    public static AniConfig Combo()
    {
        // The flares and sparks start at pop + 6 = 21 and end at 45, the clip's last frame; a
        // later pop needs more frames.
        const int pop = 15;
        var clip = new ClipBuilder(frames: 45);
        clip.Image(Spiral, scale: 0.041569218f).Scale(Flash(0, 24)).Spin(-540);
        AddPop(clip, pop);
        foreach (var (x, y) in FlarePlaces)
        {
            clip.Image(Flare).Scatter(x, y, pop + 6);
        }

        clip.Image(Sparks).Expand(pop + 6, 45, size: 1.4);
        // The same ray at 0 and at 90 degrees forms a cross.
        clip.Image("animation_art.fusion.ray").Turn(Hold(0)).Expand(pop, 40, size: 1.2);
        clip.Image("animation_art.fusion.ray").Turn(Hold(90)).Expand(pop, 40, size: 1.2);
        clip.Image("animation_art.white.spark").Scale(Flash(pop - 5, 18, 1.5));
        return clip.Build();
    }

    public static AniConfig GemExample()
    {
        const int pop = 54;
        var clip = new ClipBuilder(frames: 120);
        // The gem hops from 30 to 54. Vanish already starts swelling it at 46, so the two motions
        // overlap for eight frames.
        clip.Image("animation_art.blue.gem").MoveY(Flash(pop - 24, 24, 0.2)).Vanish(pop);
        AddPop(clip, pop);
        return clip.Build();
    }

    /// <summary>The lowest gem of a column pops, and the three above it drop into the gap.</summary>
    public static AniConfig Column()
    {
        const int pop = 40;
        const double pitch = 1.8;

        var clip = new ClipBuilder(frames: 150);
        clip.Image("animation_art.blue.gem", z: 2).Vanish(pop);
        foreach (var (below, colour) in new[] { "green", "orange", "purple" }.Index())
        {
            // Lower gems start first, four frames apart. Green falls from 1.8 to 0 between 60 and
            // 76, purple from 5.4 to 3.6 between 68 and 84. The popped gem has been gone since 46,
            // so the gap is empty by then.
            var start = pop + 20 + below * 4;
            clip.Image($"animation_art.{colour}.gem", z: 2)
                .MoveY(Rush((start, (below + 1) * pitch), (start + 16, below * pitch)))
                .ScaleY(Wobble(start + 16, every: 5, 1, -0.15));
        }

        clip.Image(Bubble, z: 3, scale: Dormant).Expand(pop, pop + 20, size: 2);
        clip.Image(Flare, z: 4, scale: Dormant).Streak(pop, angle: 45);
        clip.Image(Flare, z: 4, scale: Dormant).Streak(pop, angle: -45);
        return clip.Build();
    }

    /// <summary>A bubble bursts, and two flares cross over it; twenty frames in all.</summary>
    private static void AddPop(ClipBuilder clip, int start)
    {
        clip.Image(Bubble).Expand(start, start + 20, size: 2);
        clip.Image(Flare).Streak(start, angle: 45);
        clip.Image(Flare).Streak(start, angle: -45);
    }

    /// <summary>
    /// The flare waits nine frames after the pop and is gone at pop + 20, when the bubble's
    /// expansion ends too. It stretches to 3 along one axis and only flashes to 0.8 on the other,
    /// which keeps it a thin streak.
    /// </summary>
    private static Element Streak(this Element flare, int pop, double angle) => flare
        .Turn(Hold(angle))
        .ScaleX(Flash(pop + 9, 11, 0.8))
        .ScaleY(Burst((pop + 9, 0), (pop + 20, 3)))
        .Fade((pop + 9, 0), (pop + 10, 1), (pop + 15, 1), (pop + 20, 0));

    /// <summary>
    /// The place also gives the direction: (0.77, 0) flies out to (1.694, 0) in 24 frames.
    /// </summary>
    private static Element Scatter(this Element flare, double x, double y, int start) =>
        flare.FlyTo(2.2 * x, 2.2 * y, start, start + 24).Scale(Flash(start, 24, 0.6));

    /// <summary>
    /// The swelling peaks at the pop and the gem is gone six frames later: for pop 40, scale 1 at
    /// 32, 1.2 at 40 and 0 at 46. A pop below 8 would put the first pose before frame 0.
    /// </summary>
    private static Element Vanish(this Element gem, int pop) => gem.Scale((pop - 8, 1), (pop, 1.2), (pop + 6, 0));
}
