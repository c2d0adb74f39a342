using MergeCards.Platform.Graphics;

namespace MergeCards.Platform.Storage;

/// <summary>An open bundle of textures and texts. What it lacks is loaded as null.</summary>
public interface IAssetBundle
{
    /// <param name="name">The page's name, with or without ".png".</param>
    ITexture? LoadTexture(string name);

    /// <summary>Hands the texture over on the main thread, in a later frame.</summary>
    void LoadTextureAsync(string name, Action<ITexture?> completed);

    /// <param name="name">The whole file name, such as "ani.config.json".</param>
    string? LoadText(string name);
}
