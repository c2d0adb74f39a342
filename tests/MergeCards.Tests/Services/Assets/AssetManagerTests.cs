/*
 * Tests how AssetManager turns keys into sprites, sizes and clips from a mapping and zipped
 * bundles of pages. The constructor writes a bundle with one blank page into the device's folder,
 * and Run loads Mapping before the body of a test, so keys can be looked up at once. Sprites are
 * reached through nodes: GetSprite returns a node, and OnSpriteReady cuts the sprite or waits for
 * it.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text.Json;
using MergeCards.Testing;
using SkiaSharp;

namespace MergeCards.Tests.Services.Assets;

public sealed class AssetManagerTests : IDisposable
{
    /// <summary>
    /// The page is 256 pixels square, so test.outside, at 250 with a width of 8, ends at 258 and
    /// cannot be cut. The two test.blast entries differ by index and become test.blast_0 and
    /// test.blast_1. The page test.1 is listed here but not put into the zip.
    /// </summary>
    private const string Mapping = """
        [
          [{"pack": "test.0", "rects": [
            {"name": "test.panel", "x": 5, "y": 10, "width": 60, "height": 30, "split": [1, 2, 3, 4],
             "origW": 100, "origH": 62, "offsetX": 5, "offsetY": 16, "index": -1},
            {"name": "test.blast", "x": 0, "y": 0, "width": 8, "height": 8,
             "origW": 8, "origH": 8, "offsetX": 0, "offsetY": 0, "index": 0},
            {"name": "test.blast", "x": 8, "y": 0, "width": 8, "height": 8,
             "origW": 8, "origH": 8, "offsetX": 0, "offsetY": 0, "index": 1},
            {"name": "test.outside", "x": 250, "y": 0, "width": 8, "height": 8,
             "origW": 8, "origH": 8, "offsetX": 0, "offsetY": 0, "index": -1}]}],
          [{"pack": "test.1", "rects": [
            {"name": "test.twin", "x": 0, "y": 0, "width": 8, "height": 8,
             "origW": 8, "origH": 8, "offsetX": 0, "offsetY": 0, "index": -1}]}]
        ]
        """;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each has a device of its own.
    /// </summary>
    private readonly TestDevice _device = new();

    public AssetManagerTests()
    {
        Directory.CreateDirectory(_device.PathOf("static"));
        using var bundle = ZipFile.Open(_device.PathOf("static/test"), ZipArchiveMode.Create);
        // Declared after the archive and so closed before it, as the entry must be complete when
        // the archive is finished.
        using var page = bundle.CreateEntry("test.0.png").Open();
        page.Write(Picture(256));
    }

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_sprite_is_cut_once_with_its_pivot_and_border() => Run(_ =>
    {
        var sprite = SpriteOf("test.panel");

        // The mapping measures y from the top and the sprite from the bottom: 256 - 10 - 30 = 216.
        Assert.Equal(new Rect(5, 216, 60, 30), sprite.Rect);
        // The pivot is the middle of the untrimmed picture, seen from the trimmed part: (100 / 2 -
        // 5) / 60 = 0.75 and (62 / 2 - 16) / 30 = 0.5.
        Assert.Equal(new Vector2(0.75f, 0.5f), sprite.Pivot);
        // The four numbers of split stand for left, right, top and bottom, in that order.
        Assert.Equal(new Border(Left: 1, Bottom: 4, Right: 2, Top: 3), sprite.Border);
        Assert.Same(sprite, SpriteOf("test.panel"));
        // Sprites of one page share its texture.
        Assert.Same(sprite.Texture, SpriteOf("test.blast_1").Texture);
    });

    /// <summary>
    /// A name shared by several frames falls back to the first of them. The key test.twin is in the
    /// mapping, yet ends with the transparent pixel just like a key found nowhere.
    /// </summary>
    [Theory]
    [InlineData("test.blast", "test.blast_0")]
    [InlineData("test.twin", nameof(TransparentPixel))]
    [InlineData("nothing", nameof(TransparentPixel))]
    public void A_key_that_is_no_image_is_reported_and_gets_a_stand_in(string key, string shown) => Run(player =>
    {
        Assert.Equal(shown, SpriteOf(key).Name);
        Assert.Single(player.Expect("GetSpriteError: NotFound: " + key));
    });

    [Fact]
    public void A_sprite_that_cannot_be_cut_is_logged_and_leaves_no_waiter_behind() => Run(player =>
    {
        var node = AssetManager.GetSprite("test.outside");

        // Cutting starts only when someone asks for the sprite, so the exception comes from here
        // and not from GetSprite.
        Assert.Throws<ArgumentOutOfRangeException>(() => node.OnSpriteReady(_ => Assert.Fail("There is no sprite")));
        player.Expect("Sprite creating failed: test.outside / test.outside");
        // The waiter that was being added must be taken off again when the cut throws.
        Assert.Equal(0, node.RefCount);
    });

    [Fact]
    public void A_page_can_be_loaded_in_the_background() => Run(player =>
    {
        var config = JsonDocument.Parse(Mapping).RootElement[0];
        // Built by hand, apart from the manager, so that no other test step can have loaded the
        // page already.
        var page = new TextureEntry(new Bundle(config, local: false, _ => new SpriteEntry(), (_, _) => { }), "test.0");
        var loaded = false;
        Goro.Exec(page.PreloadTexture()).Action(() => loaded = true);

        player.Frame();
        Assert.False(loaded);
        player.WaitUntil(() => loaded);
        Assert.Equal(256, page.GetTexture().Width);
        // Once the texture is there, a further preload has nothing to do and returns the empty
        // task.
        Assert.IsType<ATaskEmpty>(page.PreloadTexture());
    });

    [Fact]
    public void Sizes_are_known_by_sprite_name_in_whole_points() => Run(player =>
    {
        var sizes = new List<(double, double)>();
        AssetManager.GetDefferedSpriteSize("test.panel", (width, height) => sizes.Add((width, height)));
        AssetManager.GetDefferedSpriteSize("test.blast_0", (width, height) => sizes.Add((width, height)));

        // Sizes come from the untrimmed 100 by 62 and match a third of it without the fraction: 62
        // / 3 = 20.67 gives 20. The unknown name adds no entry, as its callback is not called.
        Assert.Equal([(33, 20)], sizes);
        player.Expect("GetDefferedSpriteSize: Unavailable assetKey: test.blast_0");
    });

    /// <summary>
    /// Goes through Sandbox.Run and not Run, so the test mapping is not loaded here.
    /// </summary>
    [Fact]
    public void A_local_bundle_is_ready_at_once_and_holds_no_clips() => Sandbox.Run(player =>
    {
        AssetManager.LoadLocalMapping();
        var state = 0;
        AssetManager.GetDeferredSprite(RK.UiClose, (loaded, _) => state = loaded.Get());
        AssetManager.GetDeferredClip("clip", (_, _) => Assert.Fail("There is no such clip"));

        // No frame has passed, so the callback must have run inside GetDeferredSprite.
        Assert.Equal(Bundle.Ready, state);
        Assert.Null(AssetManager.GetAnimation("clip"));
        player.Expect("GetDeferredClip: Unavailable assetKey: clip");
    });

    [Fact]
    public void An_image_from_the_web_tells_those_who_still_wait_when_it_arrives()
    {
        var file = _device.PathOf("arrived.png");
        File.WriteAllBytes(file, Picture(12));

        Run(_ =>
        {
            var told = new List<string>();
            var node = (ExternalSpriteNode)AssetManager.GetSprite("url:https://pictures.invalid/me");
            var patient = node.OnSpriteReady(sprite => told.Add($"patient {sprite.Rect.Width}"));
            // Released before the picture arrives, so this waiter must not be told.
            node.OnSpriteReady(_ => told.Add("gone")).Release();
            Assert.False(patient.Ready);

            // Stands for the arrival of the download, since a name under .invalid never resolves.
            node.LoadLocal(file);

            Assert.Equal(["patient 12"], told);
            Assert.Same(node, AssetManager.GetSprite("url:https://pictures.invalid/me"));
        });
    }

    /// <summary>
    /// The content does not matter to the tests, only the size.
    /// </summary>
    private static byte[] Picture(int size)
    {
        using var bitmap = new SKBitmap(size, size);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Requires the sprite to be ready without waiting: the callback has to fill in the result
    /// before OnSpriteReady returns.
    /// </summary>
    private static Sprite SpriteOf(string key)
    {
        Sprite? found = null;
        Assert.True(AssetManager.GetSprite(key).OnSpriteReady(sprite => found = sprite).Ready);
        return found!;
    }

    private void Run(Action<Player> body) => _device.Run(player =>
    {
        AssetManager.Instance().ProcessMapping(Mapping, local: false);
        body(player);
    });
}
