namespace MergeCards.Services.Assets;

/// <summary>A skeleton whose files lie in a bundle, named "name_texture", "name_atlas" and "name_skeleton".</summary>
public sealed class SkelConfigEntry(Bundle bundle, string cnfName)
{
    /// <summary>Null until it has been loaded.</summary>
    public SkelConfig? Config { get; private set; }

    /// <summary>
    /// A task that loads <see cref="Config"/>. If the bundle cannot be opened, it is reported and ends.
    /// </summary>
    public ATask PreloadSkelConfig() => Config is null ? A.Dynamic(Load) : A.Empty();

    private ATask Load()
    {
        DLog.Log($"PreloadSkelConfig {cnfName}");
        var files = bundle.AssetBundle ?? throw new InvalidOperationException($"Cannot open the bundle {bundle.Name}");

        // The texts are small enough to read at once; only the texture is worth waiting for.
        var (atlas, skeleton) = (files.LoadText(cnfName + "_atlas"), files.LoadText(cnfName + "_skeleton"));
        files.LoadTextureAsync(cnfName + "_texture", texture => Config = new SkelConfig(atlas, texture, skeleton));
        return A.Sequence(A.WaitUntil(() => Config is not null), A.Log($"PreloadSkelConfig {cnfName} done"));
    }
}
