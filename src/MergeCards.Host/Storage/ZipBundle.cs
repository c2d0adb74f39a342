/*
 * Finds textures and text by entry name in an open zip archive, which it closes when disposed; a
 * missing entry gives null.
 */
using System.IO.Compression;
using MergeCards.Platform;
using MergeCards.Platform.Graphics;
using MergeCards.Platform.Storage;

namespace MergeCards.Host.Storage;

/// <summary>A bundle is one zip file, read in place.</summary>
internal sealed class ZipBundle(ZipArchive archive, IAssets assets, IScheduler scheduler) : IAssetBundle, IDisposable
{
    public ITexture? LoadTexture(string name)
    {
        // For "card", the entry card.png wins over one named card.
        if ((archive.GetEntry(name + ".png") ?? archive.GetEntry(name)) is not { } entry)
        {
            return null;
        }

        using var stream = entry.Open();
        // The length is the uncompressed size, and a decompressing stream may return less than
        // asked, so ReadExactly reads on until the array is full.
        var encoded = new byte[entry.Length];
        stream.ReadExactly(encoded);
        return assets.DecodeTexture(encoded);
    }

    /// <summary>
    /// Reading and decoding are part of the posted action.
    /// </summary>
    public void LoadTextureAsync(string name, Action<ITexture?> completed) =>
        scheduler.Post(() => completed(LoadTexture(name)));

    public string? LoadText(string name)
    {
        if (archive.GetEntry(name) is not { } entry)
        {
            return null;
        }

        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }

    public void Dispose() => archive.Dispose();
}
