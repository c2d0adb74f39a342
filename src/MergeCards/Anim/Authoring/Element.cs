using MergeCards.Anim.Configs;
using MergeCards.Anim.Curves;

namespace MergeCards.Anim.Authoring;

/// <summary>An element of a clip being written. Each call adds curves to it and returns it for the next.</summary>
internal sealed class Element(ClipBuilder clip, UiEntry entry)
{
    private int Id => entry.Id;

    public Element MoveX(params Pose[] poses) => Curve(CurvePaths.X, poses);

    public Element MoveY(params Pose[] poses) => Curve(CurvePaths.Y, poses);

    /// <summary>Moves in a straight line from where the element is placed, fast at first.</summary>
    public Element FlyTo(double x, double y, int start, int end) =>
        MoveX(Motion.Burst((start, entry.X), (end, x))).MoveY(Motion.Burst((start, entry.Y), (end, y)));

    public Element ScaleX(params Pose[] poses) => Curve(CurvePaths.ScaleX, poses);

    public Element ScaleY(params Pose[] poses) => Curve(CurvePaths.ScaleY, poses);

    public Element Scale(params Pose[] poses) => ScaleX(poses).ScaleY(poses);

    public Element Turn(params Pose[] poses) => Curve(CurvePaths.Angle, poses);

    /// <summary>Turns steadily by so many degrees over the whole clip.</summary>
    public Element Spin(double degrees) => Turn(Motion.Steady((0, 0), (clip.Frames, degrees)));

    /// <summary>
    /// Drives the alpha of the untinted sprite. The curve takes the place of the node's opacity, so the element neither
    /// fades with its parents nor shows in the frame in which it is turned on.
    /// </summary>
    public Element Fade(params Pose[] alpha) => Paint(grey: 1, alpha);

    /// <summary>Bursts from nothing to a size while fading away; unseen before and after.</summary>
    public Element Expand(int start, int end, double size) =>
        Scale(Motion.Burst((start, 0), (end, size)))
            .Fade((start, 0), (start + 1, 1), (start + (end - start) / 3, 1), (end, 0));

    /// <summary>Draws the sprite as a black shape of constant alpha.</summary>
    public Element Shadow(double alpha) => Paint(grey: 0, Motion.Hold(alpha));

    /// <summary>Turns the element on at the first frame given, off at the second, on at the third, and so on.</summary>
    public Element Blink(params int[] frames)
    {
        var steps = frames.Select((frame, index) => Step(frame, shown: index % 2 == 0));
        return Curve(CurvePaths.Active, frames[0] == 0 ? steps : steps.Prepend(Step(0, shown: false)));
    }

    /// <summary>Shows the sprites one after another.</summary>
    public Element Flip(int start, int every, IEnumerable<string> sprites)
    {
        var frames = sprites.Select((sprite, i) => new SpriteFrameConfig(sprite, Pose.Seconds(start + i * every)));
        clip.Add(new SpriteConfig(Id, [.. frames]));
        return this;
    }

    public Element MaskWith(Element mask)
    {
        clip.Add(new MaskEntry(Id, mask.Id));
        return this;
    }

    private Element Paint(double grey, Pose[] alpha)
    {
        Pose[] channel = [(0, grey), (clip.Frames, grey)];
        return Curve(CurvePaths.Red, channel)
            .Curve(CurvePaths.Green, channel)
            .Curve(CurvePaths.Blue, channel)
            .Curve(CurvePaths.Alpha, alpha);
    }

    private Element Curve(string path, Pose[] poses) => Curve(path, poses.Select(Smooth));

    private Element Curve(string path, IEnumerable<Keyframe> keys)
    {
        clip.Add(CurveConfig.Of(Id, path, keys));
        return this;
    }

    private static Keyframe Smooth(Pose pose) => new(
        Pose.Seconds(pose.Frame),
        (float)pose.Value,
        (float)pose.SlopeIn,
        (float)pose.SlopeOut,
        Keyframe.EvenWeight,
        Keyframe.EvenWeight);

    private static Keyframe Step(int frame, bool shown) =>
        new(Pose.Seconds(frame), shown ? 1 : 0, float.PositiveInfinity, float.PositiveInfinity, 0, 0);
}
