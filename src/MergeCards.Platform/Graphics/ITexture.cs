namespace MergeCards.Platform.Graphics;

/// <summary>A decoded picture, owned by the host.</summary>
public interface ITexture
{
    int Width { get; }

    int Height { get; }
}
