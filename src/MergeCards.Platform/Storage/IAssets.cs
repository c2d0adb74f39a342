using MergeCards.Platform.Graphics;

namespace MergeCards.Platform.Storage;

/// <summary>The content that ships with the game, and the making of textures.</summary>
public interface IAssets
{
    /// <summary>The folder that holds the local bundles.</summary>
    string StreamingAssetsPath { get; }

    /// <summary>The built-in JSON resource of that name ("local", "bundle.localization.de"), or null.</summary>
    string? LoadText(string name);

    /// <summary>Opens a bundle file; null when it is missing or unreadable.</summary>
    IAssetBundle? LoadBundle(string path);

    /// <summary>A texture of one colour.</summary>
    ITexture CreateTexture(int width, int height, Color fill);

    /// <summary>Decodes a PNG or JPEG picture; null when the bytes are neither.</summary>
    ITexture? DecodeTexture(byte[] encoded);
}
