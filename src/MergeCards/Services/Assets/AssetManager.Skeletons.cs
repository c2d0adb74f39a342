namespace MergeCards.Services.Assets;

public sealed partial class AssetManager
{
    private readonly Dictionary<string, SkelConfigEntry> _skelConfigs = [];

    /// <summary>The skeleton of that key in a bundle. No mapping lists skeletons yet, so this finds none.</summary>
    public static SkelConfigEntry? GetSkelConfig(string key) => Instance()._skelConfigs.GetValueOrDefault(key);
}
