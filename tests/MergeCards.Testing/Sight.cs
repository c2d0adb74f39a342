using System.Numerics;
using MergeCards.Platform.Graphics;

namespace MergeCards.Testing;

/// <summary>
/// A text or an image on the screen. Its box is in points from the middle of the screen, y downwards.
/// </summary>
/// <param name="Name">The text itself, or the sprite's asset key.</param>
/// <param name="Size">Before scaling.</param>
public sealed record Sight(string Name, Vector2 Center, Vector2 Size, float Alpha, DisplayObject Object)
{
    public float X => Center.X;

    public float Y => Center.Y;

    public override string ToString() => $"\"{Name}\" at ({X:0.#}, {Y:0.#})";
}
