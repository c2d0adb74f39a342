using System.Numerics;
using MergeCards.Platform.Skeletons;

namespace MergeCards.UI.Skeletons;

/// <summary>
/// Holds the skeleton data that nodes ask for by name. Two test figures are built in; only the boy is loaded.
/// </summary>
public static class SkelManager
{
    /// <summary>The test figure that only walks.</summary>
    public const string Boy = "skelboy";

    /// <summary>The test figure with skins to combine.</summary>
    public const string Girl = "girl";

    /// <summary>The animation that every skeleton node starts with.</summary>
    public const string Walk = "walk";

    private const float TestScale = 0.8f;

    /// <summary>The sheet's asset key, and the resources of the atlas text and the skeleton text.</summary>
    private static readonly Dictionary<string, Triplet<string, string, string>> TestPath = new()
    {
        [Boy] = new("animation_art.skelboy", "skelboy.atlas", "skelboy.skeleton"),
        [Girl] = new("animation_art.girl", "girl.atlas", "girl.skeleton"),
    };

    /// <summary>What the names of the skins of each group start with, in the order of dressing.</summary>
    private static readonly string[] SkinGroups = ["nose", "eyelids", "eyes", "hair", "clothes/", "legs/"];

    public static Dictionary<string, SkeletonData> SkeletonDataAssets => field ??= new() { [Boy] = MakeTestAsset(Boy) };

    /// <exception cref="KeyNotFoundException">Nothing is registered under that name.</exception>
    public static SkeletonData GetDataAsset(string name) =>
        SkeletonDataAssets.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException("SkeletonDataAssets does not not contains " + name);

    /// <summary>The size in points of the figure of that name; zero if there is none.</summary>
    public static Vector2 SizeOf(string name) =>
        (SkeletonDataAssets.GetValueOrDefault(name)?.Size ?? default) / (float)Ui.UnitsPerPoint;

    /// <summary>Loads a built-in figure, without registering it.</summary>
    public static SkeletonData MakeTestAsset(string key)
    {
        var (sheetKey, atlasName, skeletonName) = TestPath[key];
        var atlas = new SkeletonAtlas(key + " mat", LoadSheet(sheetKey), LoadText(atlasName));
        return new SkeletonData(atlas, TestScale, LoadText(skeletonName));
    }

    /// <summary>Meant for a figure that a bundle delivers, but unfinished: the data is empty.</summary>
    public static SkeletonData MakeAsset(string key)
    {
        var atlas = new SkeletonAtlas(key + " mat");
        _ = AssetManager.GetSkelConfig(key);
        DLog.Log($"Material: {atlas.Name}");
        return new SkeletonData(atlas, scale: 1);
    }

    /// <summary>
    /// Dresses a skeleton in its base skin and one random skin of each group, whatever name is asked for.
    /// </summary>
    /// <exception cref="InvalidOperationException">The skeleton lacks a group; it stays as it was.</exception>
    public static void SetupNewSkin(string newSkin, Skeleton skeleton)
    {
        var skins = skeleton.Data.Skins;
        var character = new Skin("character-base");
        if (skeleton.Data.FindSkin("skin-base") is { } body)
        {
            character.AddSkin(body);
        }

        foreach (var group in SkinGroups)
        {
            character.AddSkin(RndSkin([.. skins.Where(skin => skin.Name.StartsWith(group, StringComparison.Ordinal))]));
        }

        var combined = new Skin("character-combined");
        combined.AddSkin(character);
        skeleton.SetSkin(combined);
    }

    /// <exception cref="InvalidOperationException">There are none.</exception>
    public static Skin RndSkin(IReadOnlyList<Skin> skins) => skins.Count > 0
        ? skins[Engine.Random.Range(0, skins.Count)]
        : throw new InvalidOperationException("There is no skin to choose from");

    private static Sprite LoadSheet(string assetKey)
    {
        Sprite? sheet = null;
        AssetManager.GetSprite(assetKey).OnSpriteReady(sprite => sheet = sprite).Release();
        return sheet ?? throw new InvalidOperationException($"The sheet {assetKey} is missing");
    }

    private static string LoadText(string name) =>
        Engine.Assets.LoadText(name) ?? throw new InvalidOperationException($"The resource {name} is missing");
}
