/*
 * Runs the whole asset pipeline on small sources in a temporary folder and inspects what it
 * writes. The constructor lays down a minimal valid set, a test adds or changes files through
 * Source, and Build turns them into output. Results are read back through Pages, which parses the
 * page list, and Texture, which unpacks a page's PNG from the bundle. xUnit creates a new instance
 * for each case, so cases share no folder, while repeated builds within one test share output and
 * cache.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using AssetBuild;
using SkiaSharp;

namespace MergeCards.Tests.Assets;

public sealed class AssetPipelineTests : IDisposable
{
    /// <summary>
    /// Left unclosed so that a case can add attributes or content before closing the tag.
    /// </summary>
    private const string Open = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="8" """;
    private const string Blank = Open + "/>";
    /// <summary>
    /// Stops right after the instrument key; the case supplies the name, the notes and the closing
    /// brackets.
    /// </summary>
    private const string Score = """{ "loudness": -20, "step": 0.1, "tracks": [{ "instrument": """;

    private readonly string _folder = Directory.CreateTempSubdirectory("asset-build-").FullName;

    /// <summary>
    /// The patch is filled by way of the gradient red, so a sprite that uses it depends on the
    /// shared file through two references.
    /// </summary>
    public AssetPipelineTests()
    {
        Source("art/ui/plain.svg", Blank);
        Source("art/defs/common.svg", Open + """
            ><defs>
              <linearGradient id="red"><stop stop-color="#f00"/></linearGradient>
              <rect id="patch" width="10" height="8" fill="url(#red)"/>
            </defs></svg>
            """);
        Source("sounds/instruments.jsonc", """
            { "sine": { "attack": 0.01, "release": 0.01, "overtones": [{ "ratio": 1, "gain": 1, "decay": 1 }] } }
            """);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each case adds one fault to the valid set. Some are faults only beside other files:
    /// tidy/plain.svg yields the name ui.plain a second time, and a second id red clashes with
    /// common.svg. A border is demanded in the sliced folder and refused outside it.
    /// </summary>
    [Theory]
    [InlineData("art/ui/torn.svg", Open + "><g></svg>", "does not match")]
    [InlineData("art/ui/sizeless.svg", """<svg xmlns="http://www.w3.org/2000/svg"/>""", "width")]
    [InlineData("art/ui/huge.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="700" height="9"/>""", "large")]
    [InlineData("art/ui/sliced/bar.svg", Blank, "data-border")]
    [InlineData("art/ui/bar.svg", Open + """data-border="5 1 5 1"/>""", "data-border")]
    [InlineData("art/ui/tidy/plain.svg", Blank, "ui.plain")]
    [InlineData("art/ui/lost.svg", Open + """><rect fill="url(#blue)"/></svg>""", "blue")]
    [InlineData("art/ui/shadowing.svg", Open + """><g id="red"/></svg>""", "common.svg")]
    [InlineData("art/defs/more.svg", Open + """><defs><g id="red"/></defs></svg>""", "common.svg")]
    [InlineData("locales/en.json", """{ "T_OK": "OK", "T_OK": "Fine" }""", "T_OK")]
    [InlineData("sounds/cue.jsonc", Score + """ "kazoo", "notes": ["C4"] }] }""", "kazoo")]
    [InlineData("sounds/cue.jsonc", Score + """ "sine", "notes": ["H4"] }] }""", "H4")]
    [InlineData("sounds/cue.jsonc", Score + """ "sine", "notes": ["C4 - | D4"] }] }""", "D4")]
    public void Faulty_source_fails_the_build_and_is_named(string file, string content, string hint)
    {
        var path = Source(file, content);

        var error = Assert.Throws<SourceException>(Build);

        // The fault must be pinned on the file just written, even where it clashes with another
        // one.
        Assert.Equal(path, error.File);
        Assert.Contains(hint, error.Problem);
    }

    [Fact]
    public void Mapping_gives_frames_and_borders_in_pixels()
    {
        Source("art/ui/blast_12.svg", Blank);
        Source("art/ui/sliced/bar_01.svg", Open + """data-border="1 2 3 4"/>""");

        Build();

        var rects = Pages().SelectMany(Rects).ToDictionary(rect => (string)rect["name"]!);
        // The number is split off the name here, whereas bar_01 below keeps its suffix and gets
        // index -1.
        Assert.Equal(12, (int)rects["ui.blast"]["index"]!);
        Assert.Null(rects["ui.plain"]["split"]);
        var bar = rects["ui.bar_01"];
        // Sprites are drawn at three times their SVG size, so 10 by 8 becomes 30 by 24.
        Assert.Equal((-1, 30, 24), ((int)bar["index"]!, (int)bar["origW"]!, (int)bar["origH"]!));
        // The border 1 2 3 4 is tripled to 3, 6, 9, 12, and its two middle values change places.
        Assert.Equal("[3,9,6,12]", bar["split"]!.ToJsonString());
    }

    [Fact]
    public void Sprites_spill_onto_further_pages_and_keep_a_margin_of_their_own_colour()
    {
        const int Count = 24;
        for (var i = 0; i < Count; i++)
        {
            // The sizes run from 20 by 150 to 135 by 12, and the red channel holds the tile's
            // number, so a pixel tells which sprite it belongs to.
            Source($"art/ui/tile_{i}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{20 + i * 5}" height="{150 - i * 6}">
                  <rect width="100%" height="100%" fill="rgb({i},0,0)"/>
                </svg>
                """);
        }

        // Leaves only the tiles in the pack, which the exact counts below rely on.
        File.Delete(Path.Combine(_folder, "sources/art/ui/plain.svg"));
        Build();

        // More than one page is needed, but a page for every sprite would be too many.
        Assert.InRange(Pages().Count, 2, Count - 1);
        // Frames must be sorted by number; sorted as text, tile_9 would come last instead of
        // tile_23.
        Assert.Equal(Count - 1, (int)Pages().SelectMany(Rects).Last()["index"]!);
        Assert.Equal(Count, Pages().SelectMany(Rects).Count());
        foreach (var page in Pages())
        {
            using var texture = Texture(page);
            Assert.InRange(Math.Max(texture.Width, texture.Height), 1, 2048);
            // Looks 4 pixels beyond each side of the sprite, where its own colour must continue.
            Assert.All(Rects(page), rect => Assert.All(
                Corners(SKRectI.Inflate(Bounds(rect), 4, 4)),
                corner => Assert.Equal(new SKColor((byte)rect["index"]!, 0, 0), texture.GetPixel(corner.X, corner.Y))));
        }
    }

    [Fact]
    public void Rebuild_follows_shared_definitions_and_removals_and_leaves_the_rest_alone()
    {
        Source("art/ui/plain.svg", Open + """><use href="#patch"/></svg>""");
        // The folder names sort after ui, which keeps ui the first pack, as Pages expects.
        Source("art/zoo/untouched.svg", Blank);
        var removed = Source("art/zzz/removed.svg", Blank);
        Build();
        Assert.Equal(SKColors.Red, FirstPixel());
        // With the time set back, any rewrite of the bundle by the second build would show.
        var longAgo = new DateTime(2001, 1, 1);
        File.SetLastWriteTime(Output("bundles/zoo"), longAgo);

        var definitions = Path.Combine(_folder, "sources/art/defs/common.svg");
        // Only the shared file changes, so the new colour can reach plain.svg only if the build
        // tracks what a sprite refers to.
        File.WriteAllText(definitions, File.ReadAllText(definitions).Replace("#f00", "#00f"));
        File.Delete(removed);
        Build();

        Assert.Equal(SKColors.Blue, FirstPixel());
        Assert.Equal(longAgo, File.GetLastWriteTime(Output("bundles/zoo")));
        // A pack whose last source is gone must lose its bundle too.
        Assert.False(File.Exists(Output("bundles/zzz")));
    }

    private static IEnumerable<JsonNode> Rects(JsonNode page) => page["rects"]!.AsArray()!;

    private static SKRectI Bounds(JsonNode rect) =>
        SKRectI.Create((int)rect["x"]!, (int)rect["y"]!, (int)rect["width"]!, (int)rect["height"]!);

    /// <summary>
    /// Right and Bottom lie just outside the box, hence the 1 taken off.
    /// </summary>
    private static SKPointI[] Corners(SKRectI box) =>
    [
        new(box.Left, box.Top), new(box.Right - 1, box.Top),
        new(box.Left, box.Bottom - 1), new(box.Right - 1, box.Bottom - 1),
    ];

    private void Build() =>
        AssetPipeline.Run(Path.Combine(_folder, "sources"), Output(""), Path.Combine(_folder, "cache"));

    private string Output(string name) => Path.Combine(_folder, "output", name);

    /// <summary>
    /// Returns the full path with the platform's separators, so that it can be compared with the
    /// path in an error.
    /// </summary>
    private string Source(string name, string content)
    {
        var path = Path.GetFullPath(Path.Combine(_folder, "sources", name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return path;
    }

    /// <summary>The pages of the pack "ui", which is the first in these tests.</summary>
    private List<JsonNode> Pages() =>
        [.. JsonNode.Parse(File.ReadAllText(Output("resources/local.json")))![0]!.AsArray().OfType<JsonNode>()];

    /// <summary>
    /// The page's pack value names its PNG inside the bundle. The caller disposes of the bitmap.
    /// </summary>
    private SKBitmap Texture(JsonNode page)
    {
        using var bundle = ZipFile.OpenRead(Output("bundles/ui"));
        using var png = new MemoryStream();
        bundle.GetEntry($"{page["pack"]}.png")!.Open().CopyTo(png);
        return SKBitmap.Decode(png.ToArray());
    }

    /// <summary>
    /// Relies on plain.svg being the only sprite in ui, so that the page's corner shows its colour.
    /// </summary>
    private SKColor FirstPixel()
    {
        using var texture = Texture(Pages()[0]);
        return texture.GetPixel(0, 0);
    }
}
