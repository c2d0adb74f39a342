/*
 * Builds the light effects from layered sprites. Lightning and DailyLightning turn some layers in
 * opposite directions, swing another and let a glow swell, all over the shared Loop length, which
 * the private helpers also use for their curves. CoinsRay has its own length and poses.
 */
using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using static MergeCards.Anim.Authoring.Motion;

namespace MergeCards.Anim.Library;

/// <summary>The light that stands behind rewards.</summary>
internal static class RayClips
{
    private const int Loop = 180;

    public static AniConfig Lightning()
    {
        const float placed = 0.14306737f;
        var clip = new ClipBuilder(Loop);
        clip.Image("animation_art.triple.back.1", z: 1, scale: placed).Breathe(1, 1.06).Spin(-360);
        clip.Image("animation_art.triple.back.2", z: 2, scale: placed).Breathe(1, 0.92).Spin(360);
        clip.Image("animation_art.triple.back.3", z: 3, scale: placed).Breathe(0.9, 1).Swing();
        clip.Image("animation_art.triple.back.4", z: 4).Swell();
        return clip.Build();
    }

    public static AniConfig DailyLightning()
    {
        var clip = new ClipBuilder(Loop);
        clip.Image("animation_art.yellow.back.4", z: 4).Swell();
        clip.Image("animation_art.yellow.back.2", z: 3).Spin(360);
        clip.Image("animation_art.yellow.back.1", z: 2).Spin(-360);
        clip.Image("animation_art.yellow.back.3", z: 1).Swing();
        return clip.Build();
    }

    /// <summary>A beam laid on its side, which widens, settles and collapses.</summary>
    public static AniConfig CoinsRay()
    {
        var clip = new ClipBuilder(frames: 80);
        // The turn stays at 90 throughout. ScaleX opens the beam to 0.7 and settles at 0.55 by 20;
        // the collapse runs on ScaleY, from 60 to 80.
        clip.Image("animation_art.light.ray")
            .Turn((0, 90), (15, 90), (60, 90), (80, 90))
            .ScaleX((0, 0), (15, 0.7), (20, 0.55), (60, 0.55), (80, 0.55))
            .ScaleY((0, 1.7), (15, 1.7), (60, 1.7), (80, 0));
        return clip.Build();
    }

    /// <summary>
    /// The step is half the loop, so the scale goes out and back once and meets its first value at
    /// the restart.
    /// </summary>
    private static Element Breathe(this Element rays, double from, double to) =>
        rays.Scale(Pulse(0, Loop, every: Loop / 2, from, to));

    private static Element Swing(this Element rays) => rays.Turn(Pulse(0, Loop, every: Loop / 2, 0, -100));

    /// <summary>
    /// The glow fades from 120 and is invisible at 180, which hides the jump from scale 1.2 back to
    /// 0.
    /// </summary>
    private static Element Swell(this Element glow) =>
        glow.Scale((0, 0, 0.8), (Loop, 1.2, 0.2)).Fade((120, 1), (Loop, 0));
}
