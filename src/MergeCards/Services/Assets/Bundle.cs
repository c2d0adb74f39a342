using System.Text.Json;
using MergeCards.Platform.Storage;

namespace MergeCards.Services.Assets;

/// <summary>One atlas pack: its pages, the sizes of its images, and whether its file is at hand.</summary>
public sealed partial class Bundle
{
    // The values of LoadedState.
    public const int Unchecked = 0;
    public const int NotDownloaded = 1;
    public const int Ready = 2;

    public const int AllPages = -1;

    private const int PixelsPerPoint = 3;

    private readonly Dictionary<string, TextureEntry> _textureEntries = [];
    private readonly List<AtlasSpriteNode> _nodes = [];
    private readonly Dictionary<string, (double Width, double Height)> _spriteSizeEntries = [];

    /// <param name="config">The bundle's pages in the atlas mapping.</param>
    public Bundle(
        JsonElement config,
        bool local,
        Func<string, SpriteEntry> entryRegistryGetter,
        Action<string, SpriteNode> nodeRegistry)
    {
        Name = NameOf(config);
        Local = local;
        LoadedState = new AVar<int>(local ? Ready : Unchecked);

        foreach (var page in config.EnumerateArray())
        {
            var texture = _textureEntries[PackOf(page)] = new TextureEntry(this, PackOf(page));
            foreach (var rect in RectsOf(page))
            {
                var node = new AtlasSpriteNode(rect, texture);
                _nodes.Add(node);
                entryRegistryGetter(node.Name).AddNode(node);
                nodeRegistry(node.FullName, node);
            }
        }
    }

    public string Name { get; }

    /// <summary>Whether it ships with the game.</summary>
    public bool Local { get; }

    public AVar<int> LoadedState { get; }

    /// <summary>The images of all its pages, frames included.</summary>
    public IReadOnlyList<AtlasSpriteNode> Nodes => _nodes;

    /// <summary>Of the download, from 0 to 1.</summary>
    public AVar<double> Progress { get; } = new(0);

    public int RefCount { get; private set; }

    /// <summary>Where the bundle is kept if it is a downloaded one.</summary>
    public string Path => $"{Engine.Application.PersistentDataPath}/static/{Name}";

    /// <summary>The bundle's file, opened on first use; null if that fails, and the next use tries again.</summary>
    public IAssetBundle? AssetBundle =>
        field ??= Engine.Assets.LoadBundle(Local ? $"{Engine.Assets.StreamingAssetsPath}/{Name}" : Path);

    /// <summary>The name of a bundle of the atlas mapping: that of its first page, up to the first dot.</summary>
    public static string NameOf(JsonElement config) => PackOf(config[0]).Split('.')[0];

    public void AddRef() => RefCount++;

    public void ReleaseRef() => RefCount--;

    public void SetSpriteNamesSizes(JsonElement config)
    {
        _spriteSizeEntries.Clear();
        foreach (var rect in config.EnumerateArray().SelectMany(RectsOf))
        {
            _spriteSizeEntries[rect.GetProperty("name").ToString()] = (Points("origW"), Points("origH"));

            int Points(string member) => rect.GetProperty(member).GetInt32() / PixelsPerPoint;
        }
    }

    /// <param name="assetKey">A sprite's name, without a frame number.</param>
    public bool HasImage(string assetKey) => _spriteSizeEntries.ContainsKey(assetKey);

    /// <summary>The untrimmed size of an image, in whole points.</summary>
    public (double Width, double Height) GetSize(string assetKey) => _spriteSizeEntries[assetKey];

    /// <summary>
    /// A task that loads the first <paramref name="limit"/> pages in the background, one after another.
    /// </summary>
    public ATask PreloadTextures(int limit = AllPages)
    {
        var pages = _textureEntries.Values.Take(limit == AllPages ? _textureEntries.Count : limit);
        return A.Sequence([.. pages.Select(page => A.Dynamic(page.PreloadTexture))]);
    }

    private static string PackOf(JsonElement page) => page.GetProperty("pack").ToString();

    private static IEnumerable<JsonElement> RectsOf(JsonElement page) => page.GetProperty("rects").EnumerateArray();
}
