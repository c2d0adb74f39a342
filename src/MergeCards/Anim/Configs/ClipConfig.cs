namespace MergeCards.Anim.Configs;

/// <summary>Finds clip configurations by name: the built-in ones first, then those that bundles carry.</summary>
public static class ClipConfig
{
    public static AniConfig? GetAni(string key) =>
        ClipDataInternal.Data.GetValueOrDefault(key) ?? AssetManager.GetAnimation(key);

    public static bool HasAni(string key) => ClipDataInternal.Data.ContainsKey(key) || AssetManager.HasAnimation(key);

    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    internal static AniConfig Require(string key) =>
        GetAni(key) ?? throw new KeyNotFoundException($"There is no clip named \"{key}\"");
}
