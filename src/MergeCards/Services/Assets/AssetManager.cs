using System.Text.Json;

namespace MergeCards.Services.Assets;

/// <summary>Finds every image of the game by its asset key. Nothing that is registered is ever removed.</summary>
public sealed partial class AssetManager
{
    private const string UrlPrefix = "url:";

    private static AssetManager? _instance;

    private readonly List<Bundle> _bundles = [];
    private readonly Dictionary<string, SpriteEntry> _sprites = [];
    private readonly Dictionary<string, SpriteNode> _allSprites = [];
    private readonly Dictionary<string, SpriteNode> _externalSprites = [];
    private readonly Dictionary<string, bool> _remotePacks = [];
    private readonly MissingSpriteNode _missing = new();

    private AssetManager()
    {
    }

    public static AssetManager Instance() => _instance ??= new AssetManager();

    /// <summary>The first step of start-up, which finds nothing to clear.</summary>
    public static void Reset()
    {
    }

    /// <summary>Registers the bundles that ship with the game. No texture is loaded yet.</summary>
    public static void LoadLocalMapping() =>
        Instance().ProcessMapping(
            Engine.Assets.LoadText("local") ?? throw new InvalidOperationException("The atlas mapping is missing"),
            local: true);

    /// <summary>
    /// The image of an asset key, or of "url:" followed by an address. An unknown key is reported; it gets frame 0 if
    /// it names a sequence, else a blank image.
    /// </summary>
    public static SpriteNode GetSprite(string path)
    {
        var manager = Instance();
        if (path.StartsWith(UrlPrefix, StringComparison.Ordinal))
        {
            return manager.GetExternalSprite(path[UrlPrefix.Length..]);
        }

        if (manager._allSprites.TryGetValue(path, out var node))
        {
            return node;
        }

        StatEvents.Error("GetSpriteError", "NotFound: " + path, Environment.StackTrace);
        return (SpriteNode?)manager._sprites.GetValueOrDefault(path)?[0] ?? manager._missing;
    }

    /// <summary>The images of the bundles that ship with the game, each made as the sequence reaches it.</summary>
    public static IEnumerable<Sprite> LocalSprites()
    {
        List<Bundle> local = [.. Instance()._bundles.Where(bundle => bundle.Local)];
        foreach (var node in local.SelectMany(bundle => bundle.Nodes))
        {
            Sprite? made = null;
            node.OnSpriteReady(sprite => made = sprite).Release();
            yield return made!;
        }
    }

    /// <summary>
    /// Readies the bundle of an image, and hands over the bundle's loaded state and download progress.
    /// </summary>
    public static void GetDeferredSprite(string assetKey, Action<AVar<int>, AVar<double>>? handler)
    {
        if (FindOrReport(nameof(GetDeferredSprite), assetKey, bundle => bundle.HasImage(assetKey)) is { } found)
        {
            PrepBundle(found);
            handler?.Invoke(found.LoadedState, found.Progress);
        }
    }

    /// <summary>Hands over an image's width and height in points, which are known before its bundle is.</summary>
    public static void GetDefferedSpriteSize(string assetKey, Action<double, double>? makeHandler)
    {
        if (FindOrReport(nameof(GetDefferedSpriteSize), assetKey, bundle => bundle.HasImage(assetKey)) is { } found)
        {
            var (width, height) = found.GetSize(assetKey);
            makeHandler?.Invoke(width, height);
        }
    }

    /// <summary>The promos' images ship with the game, so there is nothing to wait for.</summary>
    public static ATask PreloadPromo() => A.Empty();

    /// <summary>Always throws. A frame is found by its full name, through <see cref="GetSprite"/>.</summary>
    public static SpriteNode GetSpriteIndexed(string path, int index) => throw new NotImplementedException();

    /// <inheritdoc cref="GetSpriteIndexed"/>
    public static int FrameCount(string path) => throw new NotImplementedException();

    /// <exception cref="InvalidOperationException">No sprite has that name.</exception>
    public static void CheckKey(string assetKey)
    {
        if (!Instance()._sprites.ContainsKey(assetKey))
        {
            throw new InvalidOperationException($"Key {assetKey} not found");
        }
    }

    public static bool IsRemote(string pack) => Instance()._remotePacks.GetValueOrDefault(pack);

    public void ProcessMapping(string jsonMapping, bool local)
    {
        using var mapping = JsonDocument.Parse(jsonMapping);
        ProcessMapping(mapping.RootElement, local);
    }

    /// <summary>Registers the bundles of an atlas mapping, except those whose names are taken.</summary>
    public void ProcessMapping(JsonElement mapping, bool local)
    {
        foreach (var config in mapping.EnumerateArray())
        {
            var name = Bundle.NameOf(config);
            if (_bundles.Exists(known => known.Name == name))
            {
                continue;
            }

            var bundle = new Bundle(config, local, GetSpriteEntry, (fullName, node) => _allSprites[fullName] = node);
            bundle.SetSpriteNamesSizes(config);
            _bundles.Add(bundle);
        }
    }

    /// <summary>The frames of a sprite name; an unknown name is registered with none.</summary>
    public SpriteEntry GetSpriteEntry(string assetKey) => _sprites.GetOrSet(assetKey, () => new SpriteEntry());

    private SpriteNode GetExternalSprite(string url) =>
        _externalSprites.GetOrSet(url, () => new ExternalSpriteNode(url));

    private static Bundle? FindOrReport(string operation, string assetKey, Predicate<Bundle> holdsKey)
    {
        var bundle = Instance()._bundles.Find(holdsKey);
        if (bundle is null)
        {
            StatEvents.Error(operation, "Unavailable assetKey: " + assetKey, Environment.StackTrace);
        }

        return bundle;
    }
}
