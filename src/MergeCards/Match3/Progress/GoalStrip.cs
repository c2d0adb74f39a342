using System.Numerics;

namespace MergeCards.Match3.Progress;

/// <summary>The balls of the latest merges, overlapping in a row with the newest in front.</summary>
public sealed class GoalStrip
{
    private const int Capacity = 8;
    private const double FirstX = 32;
    private const double IconPitch = 16;
    private const int FrontZ = 19;

    private const int FlightZ = 30000;
    private const double FlightSeconds = 0.5;
    private const double FlightDegrees = 720;

    /// <summary>How far left of the strip's middle a flight ends.</summary>
    private const double EntranceOffset = 60;

    private readonly Queue<IObj> _icons = [];

    public IObj Content { get; } = X.Div(U.Parent, 76);

    /// <summary>Shows a ball at a point on the screen; the task spins it over and adds it to the strip.</summary>
    public ATask Collect(string picture, Vector2 from, IObj layer)
    {
        // The safe area may have moved the layer off the middle of the screen.
        var (originX, originY) = (layer.ScreenX, layer.ScreenY);
        IObj copy = X.ImgFixed(picture, x: from.X - originX, y: from.Y - originY, z: FlightZ);
        layer.Add(copy);

        var (toX, toY) = (Content.ScreenX - EntranceOffset - originX, Content.ScreenY - originY);
        return A.Sequence(
            A.All(
                A.Rotate(copy, FlightDegrees, FlightSeconds, Ease.EaseInBounce),
                A.MoveTo(copy, toX, toY, FlightSeconds, Ease.EaseInBack)),
            A.Destroy(copy),
            A.Action(() => Add(picture)));
    }

    public void Clear() => KeepNewest(0);

    private void Add(string picture)
    {
        var icon = X.DivFixed(IconPitch, anchor: Anchor.Left)[X.Img(picture)];
        _icons.Enqueue(icon);
        Content.Add(icon);
        KeepNewest(Capacity);

        foreach ((var age, var shown) in _icons.Reverse().Index())
        {
            shown.Z = FrontZ - age;
            shown.X = FirstX + IconPitch * age;
        }
    }

    private void KeepNewest(int count)
    {
        while (_icons.Count > count)
        {
            if (_icons.Dequeue() is { Destroyed: false } oldest)
            {
                oldest.Destroy();
            }
        }
    }
}
