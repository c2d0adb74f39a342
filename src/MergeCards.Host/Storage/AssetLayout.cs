namespace MergeCards.Host.Storage;

/// <summary>Where things lie in the folder that the asset build makes.</summary>
public sealed record AssetLayout(string Root)
{
    /// <summary>The assets that were built beside the running program.</summary>
    public static AssetLayout BesideProgram { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Bundles => Path.Combine(Root, "bundles");

    public string Font => Path.Combine(Root, "fonts", "Inter-Bold.ttf");

    public string Icon => Path.Combine(Root, "icon.png");

    public string Card(int value) => Path.Combine(Root, "cards", $"{value}.png");

    public string Resource(string name) => Path.Combine(Root, "resources", name + ".json");

    public string Sound(string name) => Path.Combine(Root, "sounds", name + ".wav");

    /// <summary>The first thing missing without which the game cannot show itself, or null.</summary>
    public string? FindMissing() =>
        new[] { Resource("local"), Resource("bundle.localization"), Bundles, Font }
            .FirstOrDefault(path => !Path.Exists(path));
}
