/*
 * Assembles a plane, its banner and two puffs of dust in one loop. Part places a sprite and gives
 * it the common bobbing, so that separate layers move as one body, while Puff adds dust with its
 * own drift. Both local functions add to the builder that Fly creates first and builds last.
 */
using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using static MergeCards.Anim.Authoring.Motion;

namespace MergeCards.Anim.Library;

/// <summary>The plane that tows the video offer.</summary>
internal static class PlaneClips
{
    private const int Loop = 180;

    public static AniConfig Fly()
    {
        var clip = new ClipBuilder(Loop);

        // The pulse runs between absolute heights, so it must start from the part's own y.
        Element Part(string sprite, int z, float x = 0, float y = 0, float angle = 0) =>
            clip.Image(sprite, z, x, y, angle: angle).MoveY(Pulse(0, Loop, every: Loop / 2, y, y - 0.2));

        void Puff(int z, int start) => clip.Image("animation_art.dust", z)
            .MoveX(Steady((start, 1.5), (start + 80, 3)))
            .MoveY(Hold(-0.5))
            .Scale(Burst((start, 0.3), (start + 80, 1.2)))
            .Spin(-180)
            .Fade(Flash(start, 80, 0.8));

        Part("animation_art.plane.banner", z: 5, x: 3.24f);
        Part("animation_art.plane.propeller", z: 5, -1.22f, -0.7f, angle: 180).Blink(Turns(0, Loop, every: 2));
        Part("animation_art.plane.wing2", z: 5, 1.282f, 0.78f);
        Part("animation_art.plane.wing.3", z: 5, 1.845f, 0.77f);
        Part("animation_art.plane.body", z: 6);
        Part("animation_art.plane.cabine", z: 7, 0.063f, 0.838f);
        Part("animation_art.plane.wheel", z: 8, 0.241f, -0.878f);
        Part("animation_art.plane.wing", z: 9, 0.871f, -0.459f);
        // Its switches start one step of 2 frames after the other propeller's, so the two
        // alternate.
        Part("animation_art.plane.propeller", z: 10, -1.22f, 0.7f).Blink(Turns(2, Loop, every: 2));
        Part("ui.energy.bottle.mid", z: 11, x: 3.8f);
        Puff(z: 1, start: 0);
        // The puffs live 80 frames, from 0 to 80 and from 90 to 170, so they never overlap.
        Puff(z: 2, start: Loop / 2);
        return clip.Build();
    }
}
