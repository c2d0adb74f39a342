namespace MergeCards.Anim.Authoring;

/// <summary>
/// A key as clips are written: a value at a frame. Written <c>(frame, value)</c> the curve comes to rest there; written
/// <c>(frame, value, slope)</c> it passes through at that rate per second.
/// </summary>
internal readonly record struct Pose(int Frame, double Value, double SlopeIn = 0, double SlopeOut = 0)
{
    public const int FramesPerSecond = 60;

    public static implicit operator Pose((int Frame, double Value) key) => new(key.Frame, key.Value);

    public static implicit operator Pose((int Frame, double Value, double Slope) key) =>
        new(key.Frame, key.Value, key.Slope, key.Slope);

    public static float Seconds(int frames) => frames / (float)FramesPerSecond;
}
