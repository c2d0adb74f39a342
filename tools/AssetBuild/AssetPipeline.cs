/*
 * Fills the output folder from the source folder. The static Run makes an instance for one build,
 * whose steps may run at the same time and share the source path and the OutputFolder, which notes
 * each file that they claim. Bundles, pictures and sounds go through Make, which skips the work
 * when a hash of the inputs is unchanged; the rest goes through Write, which compares the bytes.
 * Once all steps have succeeded, files that none of them claimed are deleted.
 */
using System.Text.Json;
using AssetBuild.Art;
using AssetBuild.Sounds;

namespace AssetBuild;

/// <summary>The whole build: from the folder of sources to the folder that the game reads.</summary>
public sealed class AssetPipeline
{
    private const string DefaultLanguage = "en";
    private const string CardKeyPrefix = "ui.buck.n";
    private const int IconPixels = 256;

    private readonly string _sources;
    private readonly OutputFolder _output;

    private AssetPipeline(string sources, OutputFolder output)
    {
        _sources = sources;
        _output = output;
    }

    /// <exception cref="SourceException">A source is faulty.</exception>
    public static void Run(string sources, string output, string cache) =>
        new AssetPipeline(sources, new OutputFolder(output, cache)).Run();

    private void Run()
    {
        // ForEach returns when all steps are done and rethrows a failure, so the removal below
        // runs only with a full list of claimed files. Run earlier, it would delete files that are
        // still wanted.
        ParallelWork.ForEach<Action>([BuildArt, BuildSounds, CopyLocales, CopyConfig, CopyFont], step => step());
        _output.RemoveLeftovers();
    }

    private void BuildArt()
    {
        var art = new ArtFolder(Path.Combine(_sources, "art"));
        var sprites = art.LoadSprites(_ => true);
        // A pack is the part of a key before its first dot, so "ui.buck.n5" goes into the atlas
        // "ui".
        var atlases = ParallelWork.Map(
            [.. sprites.GroupBy(sprite => sprite.Pack)],
            pack => new Atlas(pack.Key, pack));

        ParallelWork.ForEach(atlases, atlas => BuildBundle(atlas, art.DataFilesOf(atlas.Name)));
        _output.Write("resources/local.json", AtlasMapping.ToJson(atlases));
        BuildCards(sprites);
        if (art.LoadIcon() is { } icon)
        {
            BuildPicture("icon.png", icon, IconPixels, IconPixels);
        }
    }

    // The host knows nothing of atlases, so its ad panels get the numbered cards as plain pictures.
    private void BuildCards(Sprite[] sprites)
    {
        foreach (var sprite in sprites.Where(sprite => sprite.Key.StartsWith(CardKeyPrefix, StringComparison.Ordinal)))
        {
            // A key whose rest is not a number is passed over: "ui.buck.n10" gives cards/10.png,
            // "ui.buck.new" gives nothing.
            if (uint.TryParse(sprite.Key[CardKeyPrefix.Length..], out var value))
            {
                BuildPicture($"cards/{value}.png", sprite.Drawing, sprite.Pixels.Width, sprite.Pixels.Height);
            }
        }
    }

    /// <summary>
    /// The markup is the only input that is hashed, so the size must follow from it or from
    /// constants of this tool, whose module version is part of the stamp too.
    /// </summary>
    private void BuildPicture(string path, Drawing drawing, int width, int height) =>
        _output.Make(path, [drawing.Markup], () =>
        {
            using var bitmap = drawing.Rasterize(width, height);
            return Png.Encode(bitmap);
        });

    private void BuildBundle(Atlas atlas, string[] dataFiles)
    {
        // File names count as inputs beside the contents, so renaming a source rebuilds the bundle
        // even if its text is the same.
        var inputs = atlas.Sprites.SelectMany(sprite => new[] { sprite.Drawing.File, sprite.Drawing.Markup })
            .Concat(dataFiles)
            .Concat(dataFiles.Select(File.ReadAllText));
        _output.Make($"bundles/{atlas.Name}", inputs, () => BundleArchive.Create(
        [
            .. ParallelWork.Map(atlas.Pages, page => ($"{page.Name}.png", page.ToPng())),
            .. dataFiles.Select(file => (Path.GetFileName(file), ReadBundleData(file))),
        ]));
    }

    private void BuildSounds()
    {
        var sounds = new SoundFolder(Path.Combine(_sources, "sounds"));
        // The shared instruments are an input of each sound, so a change to them renders all
        // scores again.
        ParallelWork.ForEach(sounds.ScoreFiles, score => _output.Make(
            $"sounds/{Path.GetFileNameWithoutExtension(score)}.wav",
            [File.ReadAllText(score), File.ReadAllText(sounds.InstrumentsFile)],
            () => sounds.RenderWave(score)));
    }

    private void CopyLocales()
    {
        foreach (var file in SourceFiles.In(Path.Combine(_sources, "locales"), "*.json"))
        {
            var language = Path.GetFileNameWithoutExtension(file);
            var table = ReadChecked(file);
            _output.Write($"resources/bundle.localization.{language}.json", table);
            // The default language is written twice, under its own name and as the table without a
            // language in its name.
            if (language == DefaultLanguage)
            {
                _output.Write("resources/bundle.localization.json", table);
            }
        }
    }

    private void CopyConfig()
    {
        foreach (var file in SourceFiles.In(Path.Combine(_sources, "config"), "*"))
        {
            _output.Write($"resources/{Path.GetFileName(file)}", ReadChecked(file));
        }
    }

    private void CopyFont() => _output.Write($"fonts/{InterFont.FileName}", InterFont.Bytes);

    private static byte[] ReadBundleData(string file) =>
        Path.GetFileName(file) == ClipFile.Name ? ClipFile.Pack(ReadChecked(file)) : ReadChecked(file);

    /// <summary>Reads a file that is shipped as it is; broken JSON should stop the build, not the game.</summary>
    private static byte[] ReadChecked(string file)
    {
        // The parse is only a check, which also refuses duplicate property names. Its result is
        // dropped, and the file's own bytes are returned with their layout intact.
        if (Path.GetExtension(file) == ".json")
        {
            try
            {
                JsonDocument.Parse(File.ReadAllText(file), new() { AllowDuplicateProperties = false }).Dispose();
            }
            catch (JsonException error)
            {
                throw new SourceException(file, error.Message);
            }
        }

        return File.ReadAllBytes(file);
    }
}
