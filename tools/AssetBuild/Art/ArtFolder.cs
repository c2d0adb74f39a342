namespace AssetBuild.Art;

/// <summary>
/// The art sources: a folder for each pack, shared definitions in "defs", and the window icon. Folders inside a pack
/// group the sprites that are shown together; they are no part of a key.
/// </summary>
internal sealed class ArtFolder(string folder)
{
    private const string DefinitionsFolder = "defs";
    private const string SlicedFolder = "sliced";

    private readonly SharedDefinitions _definitions =
        new(SourceFiles.In(Path.Combine(folder, DefinitionsFolder), "*.svg"));

    public Sprite[] LoadSprites(Func<string, bool> isWanted)
    {
        var filesByKey = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in SourceFiles.In(folder, "*.svg"))
        {
            if (FoldersAbove(file) is not [var pack and not DefinitionsFolder, ..])
            {
                continue;
            }

            var key = $"{pack}.{Path.GetFileNameWithoutExtension(file)}";
            if (!filesByKey.TryAdd(key, file))
            {
                throw new SourceException(file, $"The key \"{key}\" is already taken by {filesByKey[key]}.");
            }
        }

        return [.. filesByKey.Where(entry => isWanted(entry.Key)).Select(entry => LoadSprite(entry.Key, entry.Value))];
    }

    public Drawing? LoadIcon()
    {
        var file = Path.Combine(folder, "icon.svg");
        return File.Exists(file) ? Drawing.Load(file, _definitions) : null;
    }

    /// <summary>The files that go into a pack's bundle as they are.</summary>
    public string[] DataFilesOf(string pack) => SourceFiles.In(Path.Combine(folder, pack), "*.json");

    private Sprite LoadSprite(string key, string file)
    {
        var drawing = Drawing.Load(file, _definitions);
        if (drawing.Border is null && FoldersAbove(file).Contains(SlicedFolder))
        {
            throw new SourceException(file, "A nine-slice sprite needs data-border=\"left top right bottom\".");
        }

        return new Sprite(key, drawing);
    }

    private string[] FoldersAbove(string file) =>
        Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[..^1];
}
