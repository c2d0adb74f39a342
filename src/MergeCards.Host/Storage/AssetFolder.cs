using System.IO.Compression;
using MergeCards.Host.Painting;
using MergeCards.Platform;
using MergeCards.Platform.Graphics;
using MergeCards.Platform.Storage;

namespace MergeCards.Host.Storage;

/// <summary>Serves the built assets, and owns the bundles that it hands out.</summary>
/// <param name="files">The data folder's files, where downloaded bundles are kept.</param>
internal sealed class AssetFolder(AssetLayout layout, IFiles files, IScheduler scheduler) : IAssets, IDisposable
{
    private readonly List<ZipBundle> _bundles = [];

    public string StreamingAssetsPath => layout.Bundles;

    public string? LoadText(string name)
    {
        // A name can come from the save (the language), so it must not lead out of the folder.
        var path = layout.Resource(name);
        return Path.GetFileName(name) == name && File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public IAssetBundle? LoadBundle(string path)
    {
        // A bundle read in place is opened past the files, so they are asked first: one that has just been downloaded
        // may still be on its way to its name.
        if (!files.Exists(path))
        {
            return null;
        }

        try
        {
            _bundles.Add(new ZipBundle(ZipFile.OpenRead(path), this, scheduler));
            return _bundles[^1];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    public ITexture CreateTexture(int width, int height, Color fill) => SkiaTexture.Filled(width, height, fill);

    public ITexture? DecodeTexture(byte[] encoded) => SkiaTexture.FromEncoded(encoded);

    public void Dispose() => _bundles.ForEach(bundle => bundle.Dispose());
}
