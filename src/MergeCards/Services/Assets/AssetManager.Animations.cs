using MergeCards.Anim.Configs;

namespace MergeCards.Services.Assets;

// Clips that come in bundles, as opposed to those of the built-in clip table.
public sealed partial class AssetManager
{
    private readonly Dictionary<string, AniConfig> _aniConfigs = [];

    /// <summary>
    /// The configuration from the first bundle that lists the key, or null. A miss is not remembered.
    /// </summary>
    public static AniConfig? GetAnimation(string key)
    {
        var manager = Instance();
        if (manager._aniConfigs.TryGetValue(key, out var known))
        {
            return known;
        }

        if (manager._bundles.Find(bundle => bundle.HasAnimation(key))?.GetAniConfig(key) is { } config)
        {
            return manager._aniConfigs[key] = config;
        }

        DLog.LogWarning("AnimationNotFound: " + key);
        return null;
    }

    public static bool HasAnimation(string key) =>
        Instance()._aniConfigs.ContainsKey(key) || Instance()._bundles.Exists(bundle => bundle.HasAnimation(key));

    /// <summary>Whether a bundle holds the animation <paramref name="layoutAniIcon"/>.</summary>
    public static bool GetBundleAnim(string layoutAniIcon, string assetKey)
    {
        DLog.Log("GetBundleAnim " + layoutAniIcon);
        return HasAnimation(layoutAniIcon);
    }

    /// <summary>Like <see cref="GetDeferredSprite"/>, for the key of an animation.</summary>
    public static void GetDeferredClip(string assetKey, Action<AVar<int>, AVar<double>>? handler)
    {
        if (FindOrReport(nameof(GetDeferredClip), assetKey, bundle => bundle.HasAnimation(assetKey)) is { } found)
        {
            DLog.Log($"GetDeferredClip {assetKey} {found.Name}");
            PrepBundle(found);
            handler?.Invoke(found.LoadedState, found.Progress);
        }
    }
}
