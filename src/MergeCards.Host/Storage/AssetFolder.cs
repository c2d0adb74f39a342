using System.IO.Compression;
using MergeCards.Host.Painting;
using MergeCards.Platform;
using MergeCards.Platform.Graphics;
using MergeCards.Platform.Storage;

namespace MergeCards.Host.Storage;

/// <summary>Serves the built assets, and owns the bundles and textures that it hands out.</summary>
internal sealed class AssetFolder(AssetLayout layout, IScheduler scheduler) : IAssets, IDisposable
{
    private readonly List<IDisposable> _owned = [];

    public string StreamingAssetsPath => layout.Bundles;

    public string? LoadText(string name)
    {
        // A name can come from the save (the language), so it must not lead out of the folder.
        var path = layout.Resource(name);
        return Path.GetFileName(name) == name && File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public IAssetBundle? LoadBundle(string path)
    {
        try
        {
            return Own(new ZipBundle(ZipFile.OpenRead(path), this, scheduler));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    public ITexture CreateTexture(int width, int height, Color fill) => Own(SkiaTexture.Filled(width, height, fill));

    public ITexture? DecodeTexture(byte[] encoded) => SkiaTexture.FromEncoded(encoded) is { } texture ? Own(texture) : null;

    public void Dispose() => _owned.ForEach(item => item.Dispose());

    private T Own<T>(T item)
        where T : IDisposable
    {
        _owned.Add(item);
        return item;
    }
}
