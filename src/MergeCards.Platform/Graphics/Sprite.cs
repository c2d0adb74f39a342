using System.Numerics;

namespace MergeCards.Platform.Graphics;

/// <summary>A rectangle cut from a texture. One of its pixels covers one stage unit.</summary>
public sealed class Sprite
{
    /// <param name="rect">In texture pixels, from the bottom left.</param>
    /// <param name="pivot">As fractions of the rectangle's size, from its bottom left.</param>
    /// <exception cref="ArgumentOutOfRangeException">The rectangle does not lie inside the texture.</exception>
    public Sprite(string name, ITexture texture, Rect rect, Vector2 pivot, Border border = default)
    {
        if (rect.Left < 0 || rect.Bottom < 0 || rect.Right > texture.Width || rect.Top > texture.Height)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), $"Sprite {name} lies outside its texture");
        }

        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
    }

    /// <summary>A sprite of the whole texture, with its pivot in the middle.</summary>
    public Sprite(string name, ITexture texture)
        : this(name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f))
    {
    }

    /// <summary>The asset key under which the sprite is known.</summary>
    public string Name { get; }

    public ITexture Texture { get; }

    public Rect Rect { get; }

    public Vector2 Pivot { get; }

    public Border Border { get; }
}
