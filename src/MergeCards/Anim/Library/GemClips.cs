/*
 * Builds clips of one gem from keyed curves. The methods create a ClipBuilder with a length in
 * frames, add one image, chain curves of (frame, value) poses on it and return the built config.
 * Falling and FallingFast take the sprite from the caller, while Drop and LeftRight show
 * SampleGem.
 */
using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using static MergeCards.Anim.Authoring.Motion;

namespace MergeCards.Anim.Library;

/// <summary>A single gem landing or sliding.</summary>
internal static class GemClips
{
    public const string SampleGem = "animation_art.orange.gem";

    public static AniConfig Falling(string gem)
    {
        var clip = new ClipBuilder(frames: 33);
        // The curves end on frame 33, the clip's length, at offset 0 and scale 1, so the gem
        // finishes at rest.
        clip.Image(gem)
            .MoveY((0, 0), (13, -0.1), (23, 0.05), (33, 0))
            .ScaleX((10, 1), (13, 1.1), (23, 0.95), (33, 1))
            .ScaleY((23, 1), (33, 1));
        return clip.Build();
    }

    public static AniConfig FallingFast(string gem)
    {
        var clip = new ClipBuilder(frames: 31);
        clip.Image(gem)
            .MoveX((5, 0))
            .MoveY((0, 0), (5, -0.2), (10, 0.4), (23, -0.1), (26, -0.1), (29, 0.03), (31, 0))
            .ScaleX((0, 1), (5, 1.2), (10, 1), (20, 1), (26, 1.2), (29, 0.95), (31, 1))
            .ScaleY((0, 1), (5, 0.8), (10, 1.2), (20, 0.9), (26, 0.9), (29, 1.05), (31, 1));
        return clip.Build();
    }

    /// <summary>The gem drops from above and squashes as it lands.</summary>
    public static AniConfig Drop(int frames, int landing, double squash)
    {
        var clip = new ClipBuilder(frames);
        // Both wobbles start on the frame where the fall reaches 0. Their swings have opposite
        // signs, so one axis stretches while the other shrinks.
        clip.Image(SampleGem)
            .MoveY(Rush((0, 4), (landing, 0)))
            .ScaleX(Wobble(landing, every: 6, 1, squash))
            .ScaleY(Wobble(landing, every: 6, 1, -squash));
        return clip.Build();
    }

    public static AniConfig LeftRight()
    {
        var clip = new ClipBuilder(frames: 210);
        // The wobbles begin at 33 and 132, the frames where the gem arrives at -1.8 and at 1.8.
        clip.Image(SampleGem)
            .MoveX((0, 0), (33, -1.8), (66, -1.8), (132, 1.8), (165, 1.8), (198, 0))
            .ScaleX([.. Wobble(33, every: 6, 1, -0.15), .. Wobble(132, every: 6, 1, -0.15)]);
        return clip.Build();
    }
}
