using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using static MergeCards.Anim.Authoring.Motion;

namespace MergeCards.Anim.Library;

/// <summary>The clips of the interface itself: the scene change, the spinner, the tutorial's hand and so on.</summary>
internal static class ScreenClips
{
    private static readonly (float X, float Y)[] CloudPlaces =
    [
        (-3.9f, 10.53f), (3.96f, 9.97f),
        (-3.82f, 7.08f), (3.85f, 5.82f),
        (-4.26f, 3.78f), (3.93f, 2.37f),
        (-3.82f, -0.4f), (4.48f, -1.11f),
        (-3.74f, -4.89f), (3.93f, -5.59f),
        (-4.37f, -8.67f), (4.07f, -9.93f),
    ];

    /// <summary>
    /// Six rows of clouds close from both sides and part again. A scene change pauses the clip halfway, so they hide
    /// everything from before that moment until some frames after it.
    /// </summary>
    public static AniConfig Clouds()
    {
        // They hurry to the screen's edge, so that most of their time is spent where they are seen.
        const int edge = 8;
        const int closed = 32;
        const int parting = 37;
        const int end = 65;

        var clip = new ClipBuilder(end);
        foreach (var (index, (x, y)) in CloudPlaces.Index())
        {
            var (side, name) = index % 2 == 0 ? (-1, "left") : (1, "right");
            var row = 6 - index / 2;
            var lag = index / 2 % 3;
            clip.Image($"animation_art.clouds.{name}.0{row}", z: 14 + index, x, y)
                .MoveX(
                    (3, side * 21, -side * 250), (edge + lag, side * 8.5, -side * 15), (27, x - side * 0.3),
                    (closed, x), (parting + lag, x), (end, side * 14, side * 36))
                .MoveY((parting, y), (end, y * 1.5, y * 1.5))
                .Scale((parting, 1), (end, 2, 3))
                .Fade((5, 0), (16, 1), (56, 1), (end, 0));
        }

        return clip.Build();
    }

    /// <summary>Eight turned copies of the wheel, shown one at a time, twice round in a loop.</summary>
    public static AniConfig Spinner()
    {
        const int spokes = 8;
        const int step = 5;
        const int round = spokes * step;

        var clip = new ClipBuilder(frames: 2 * round);
        for (var spoke = 0; spoke < spokes; spoke++)
        {
            var (on, angle) = (spoke * step, -45 * spoke);
            int[] switches = [on, on + step, round + on, round + on + step];
            clip.Image("ui.wait.spinner")
                .Turn((0, angle), (round, angle), (2 * round, angle))
                .Blink(spoke == 0 ? [.. switches, 2 * round] : switches);
        }

        return clip.Build();
    }

    /// <summary>A hand that taps twice; each tap sends out a ring.</summary>
    public static AniConfig PointingHand(string hand)
    {
        var clip = new ClipBuilder(frames: 100);
        clip.Image(hand, z: 3)
            .Scale(Pulse(20, 80, every: 15, 1.2, 1))
            .Fade((0, 0), (5, 0.85), (20, 1), (80, 1), (95, 0.85), (100, 0));
        clip.Image("animation_art.ring", z: 1)
            .Scale([.. Burst((32, 0), (50, 1.5)), .. Burst((62, 0), (80, 1.5))])
            .Fade((32, 0), (34, 1), (39, 1), (50, 0), (62, 0), (64, 1), (69, 1), (80, 0));
        return clip.Build();
    }

    public static AniConfig CheckAppear()
    {
        var clip = new ClipBuilder(frames: 60);
        clip.Image("animation_art.spark.back.green").Scale(Burst((0, 0), (30, 1.2))).Spin(90).Fade((24, 1), (50, 0));
        clip.Image("animation_art.highlight.02", z: 6, x: -0.11f, y: 0.11f)
            .FlyTo(-0.5, 0.4, 14, 44).Scale(Flash(14, 30));
        clip.Image("animation_art.highlight.02", z: 7, x: -0.118f, y: 0.118f)
            .FlyTo(0.5, 0.5, 22, 52).Scale(Flash(22, 30));
        clip.Image("ui.check.mark", z: 5).Scale((4, 0), (16, 1.3), (24, 0.95), (30, 1));
        return clip.Build();
    }

    public static AniConfig Back()
    {
        var clip = new ClipBuilder(frames: 60);
        clip.Image("animation_art.screenshot0", z: 1, y: -0.232f);
        return clip.Build();
    }

    /// <summary>Twenty scraps of paper tumble from above the screen to below it.</summary>
    public static AniConfig Confetti()
    {
        int[] shapes = [1, 2, 3, 4, 5, 6, 1, 2, 3, 4, 5, 6, 1, 2, 3, 6, 1, 6, 5, 4];
        int[] depths = [2, 3, 4, 5, 6, 7, 2, 3, 4, 5, 6, 7, 2, 3, 4, 5, 6, 3, 3, 3];

        var clip = new ClipBuilder(frames: 480);
        foreach (var (i, shape) in shapes.Index())
        {
            // Strides that share no factor with the count scatter the scraps without chance.
            var x = i * 7 % shapes.Length * 0.5 - 4.75;
            var start = i * 11 % shapes.Length * 7;
            var end = start + 260 + i * 3 % shapes.Length * 4;
            clip.Image($"animation_art.confetti0{shape}", depths[i])
                .MoveX(Pulse(start, end, every: 50 + i, x - 0.4, x + 0.4))
                .MoveY(Steady((start, 11), (end, -11)))
                .ScaleX(Pulse(start, end, every: 14 + i % 7, 1, 0.2))
                .Spin(i % 2 == 0 ? 900 : -720)
                .Fade((start, 0), (start + 10, 1), (end - 30, 1), (end, 0));
        }

        clip.Image("animation_art.highlight.02", z: 7).MoveY(Hold(5)).Scale(Flash(90, 45, 1.5));
        return clip.Build();
    }
}
