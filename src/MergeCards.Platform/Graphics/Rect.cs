using System.Numerics;

namespace MergeCards.Platform.Graphics;

/// <summary>A rectangle given by its bottom left corner, with y growing upwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>Touching edges count as an overlap.</summary>
    public bool Overlaps(Rect other) =>
        Left <= other.Right && Right >= other.Left && Bottom <= other.Top && Top >= other.Bottom;
}
