/*
 * Follows the bundle "village", a zip with one image page and a clip file, from the fake backend
 * through download and digest check to drawing. Publish offers the bundle, puts the mapping and
 * the clip index on disk and loads AssetManager, so it comes before any asset call that should
 * find the bundle. Village builds the zip, and Follow hands out the state and progress variables
 * that AssetManager keeps for the flag sprite. The tests then compare these variables, the screen
 * and the number of requests the backend received.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using MergeCards.App.Startup;
using MergeCards.Testing;
using MergeCards.Testing.Network;
using SkiaSharp;
using TaskCompletionSource = System.Threading.Tasks.TaskCompletionSource;

namespace MergeCards.Tests.Services.Network;

public sealed class RemoteBundleTests
{
    private const string Flag = "village.flag";
    /// <summary>
    /// The sprite covers the whole 90 by 90 page of pack village.0, so the rectangle has to agree
    /// with the bitmap size and the entry name village.0.png used in Village.
    /// </summary>
    private const string Mapping = """
        [[{"pack": "village.0", "rects": [{"name": "village.flag", "x": 0, "y": 0, "width": 90, "height": 90,
           "origW": 90, "origH": 90, "offsetX": 0, "offsetY": 0, "index": -1}]}]]
        """;

    /// <summary>
    /// The duration of 2 is what the first test reads back through GetAnimation, which shows that
    /// the clip came out of the bundle.
    /// </summary>
    private const string Wave = """{"Duration": 2, "Ui": [], "Curves": [], "Sprites": [], "Masks": []}""";

    private static L Message => L.Fixed("Fetching the village");

    [Fact]
    public void A_lazy_image_has_its_bundle_downloaded_checked_and_drawn() => Backend.Run((player, backend) =>
    {
        Publish(player, backend, Village());
        UiRoot.Add(X.LazyImgFixed(Flag));
        player.WaitForImage(Flag);

        using var picture = player.Host.Picture(360, 640);
        // The point is the centre of the 360 by 640 picture, and magenta is the colour that fills
        // the page in Village.
        Assert.Equal(SKColors.Magenta, picture.GetPixel(180, 320));
        Assert.True(AssetManager.IsRemote("village"));
        Assert.Equal(2, AssetManager.GetAnimation("flag.wave")!.Duration);
        // The lazy image has already fetched the bundle, so preparing it now must not add a second
        // request.
        player.Await(AssetManager.PrepareAssets("village", Message));
        Assert.Single(backend.Received);
    });

    [Fact]
    public void A_bundle_from_an_earlier_run_is_ready_at_once() => Backend.Run((player, backend) =>
    {
        var village = Village();
        Publish(player, backend, village);
        // The file holds the same bytes the index was built from and lies where a download would
        // be stored, so it is accepted without a request.
        player.Host.Files.Write(player.DataFile("static/village"), village);

        Assert.Equal(Bundle.Ready, Follow().State.Get());
        player.Await(AssetManager.PreloadAllTextures("village"));
        Assert.Empty(backend.Received);
    });

    [Fact]
    public void The_download_screen_follows_the_transfer_and_leaves_nothing_behind() => Backend.Run((player, backend) =>
    {
        var village = Village();
        Publish(player, backend, village);
        // The gate holds the transfer with half of the body delivered, so that the screen can be
        // examined in mid-download. FramesWait stays off until the gate opens.
        var gate = new TaskCompletionSource();
        backend.Next.Enqueue(new Reply(village) { Gate = gate.Task });
        player.Host.Http.FramesWait = false;

        Goro.Exec(AssetManager.PrepareAssets("village", Message));
        var (state, progress) = Follow();
        player.Frames(2);
        player.Host.Http.AwaitBytes(village.Length / 2);
        player.Frames(2);

        Assert.Equal(0.5, progress.Get(), tolerance: 0.01);
        Assert.True(player.SeesText(Message.Translation));
        // While the transfer is incomplete, nothing may exist under the final name, because a
        // later run takes a file found there as the bundle.
        Assert.False(File.Exists(player.DataFile("static/village")));

        gate.SetResult();
        player.Host.Http.FramesWait = true;
        player.Wait(3);
        Assert.Equal((Bundle.Ready, 1), (state.Get(), progress.Get()));
        // Neither images nor texts remain on screen once the bundle is ready.
        Assert.Empty(player.Images.Concat(player.Texts));
    });

    [Fact]
    public void A_bundle_with_a_wrong_digest_is_never_ready_and_the_notice_fetches_it_again() =>
        Backend.Run((player, backend) =>
        {
            Publish(player, backend, Village());
            // This body differs from the one the index was built from, so each download completes
            // but fails the digest check.
            backend.Always = new Reply("not the village");
            var prepared = false;
            Goro.Exec(AssetManager.PrepareAssets("village", Message)).Action(() => prepared = true);
            var state = Follow().State;

            player.WaitUntil(() => GuiBasicNotice.Opened is [ErrorNotice], seconds: 30);
            // Four requests are made before the notice opens. The coroutine is still waiting at
            // that point, so prepared is false.
            Assert.Equal((4, Bundle.NotDownloaded, false), (backend.Received.Count, state.Get(), prepared));

            // With the override gone the backend serves the offered bundle again. The button lets
            // the waiting coroutine go on, so the fifth request both readies the bundle and sets
            // prepared.
            backend.Always = null;
            player.ClickRetry();
            player.WaitUntil(() => prepared);
            Assert.Equal((5, Bundle.Ready), (backend.Received.Count, state.Get()));
        });

    [Fact]
    public void What_no_index_lists_gives_an_empty_result() => Backend.Run((player, backend) =>
    {
        // Nothing has been published yet. Preparing or preloading an unknown bundle must simply
        // finish, since Await would otherwise not return normally.
        AssetManager.Load();
        player.Await(AssetManager.PrepareAssets("nowhere", Message));
        player.Await(AssetManager.PreloadAllTextures("nowhere"));

        // This index lists the mapping but not the bundle. Although the mapping names village and
        // its file is on disk, the bundle counts as not downloaded and no request is made for it.
        backend.AssumeIndex(backend.Offer("static/remote.json", Mapping));
        player.Host.Files.Write(player.DataFile("static/village"), Village());
        player.Host.Files.Write(player.DataFile("static/remote.json"), Encoding.UTF8.GetBytes(Mapping));
        AssetManager.Load();

        player.Expect("aniRemote not contains village");
        Assert.Equal(Bundle.NotDownloaded, Follow().State.Get());
        Assert.Null(AssetManager.GetAnimation("flag.wave"));
        Assert.Empty(backend.Received);
    });

    [Fact]
    public void A_malformed_clip_file_is_reported_and_opens_the_error_notice() => Backend.Run((player, backend) =>
    {
        // A lone brace is not valid JSON, so the clip cannot be parsed although the zip and its
        // digest are in order.
        Publish(player, backend, Village(clip: "{"));
        player.Await(AssetManager.PrepareAssets("village", downloadMsg: null));

        Assert.Null(AssetManager.GetAnimation("flag.wave"));
        Assert.Contains("Failed to parse", player.Expect("GetAniError")[0]);
        // Pressing the button closes the notice, which leaves the list of open notices empty.
        player.ClickRetry();
        Assert.Empty(GuiBasicNotice.Opened);
    });

    /// <summary>
    /// Offers the bundle, and registers it as after a start-up that fetched the mapping and the clip index.
    /// </summary>
    private static void Publish(Player player, Backend backend, byte[] bundle)
    {
        const string Clips = """{"Items": [{"Key": "village", "Values": ["flag.wave"]}]}""";
        // The index comes first, because the paths written to below are taken from its entries.
        // AssetManager.Load comes last, because it needs both the index and the files in place.
        backend.AssumeIndex(
            backend.Offer("static/village", bundle),
            backend.Offer("static/remote.json", Mapping),
            backend.Offer("static/ani.remote.json", Clips));
        Directory.CreateDirectory(player.DataFile("static"));
        File.WriteAllText(PreloaderState.Index!.Remote!.FullPath, Mapping);
        File.WriteAllText(PreloaderState.Index.AniRemote!.FullPath, Clips);
        AssetManager.Load();
    }

    /// <summary>
    /// Gets the variables by asking for the sprite and keeping what the callback is given. The
    /// callback has to run before GetDeferredSprite returns, otherwise both members of the result
    /// would be null.
    /// </summary>
    private static (AVar<int> State, AVar<double> Progress) Follow()
    {
        (AVar<int>, AVar<double>) followed = default;
        AssetManager.GetDeferredSprite(Flag, (state, progress) => followed = (state, progress));
        return followed;
    }

    /// <summary>
    /// Builds the bundle in memory. The clip text is a parameter so that a test can break the clip
    /// alone.
    /// </summary>
    private static byte[] Village(string clip = Wave)
    {
        using var page = new SKBitmap(90, 90);
        page.Erase(SKColors.Magenta);
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to end before
        // the bytes are copied out of the stream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, "village.0.png", page.Encode(SKEncodedImageFormat.Png, 100).ToArray());
            // The clip goes in as a string inside the outer JSON, so a malformed clip still leaves
            // ani.config.json itself well formed.
            var clips = new { Items = new[] { new { First = "flag.wave", Second = clip } } };
            Add(zip, "ani.config.json", JsonSerializer.SerializeToUtf8Bytes(clips));
        }

        return bytes.ToArray();

        static void Add(ZipArchive zip, string name, byte[] content)
        {
            // An archive being created allows one open entry at a time, so the stream must be
            // closed before the next Add.
            using var entry = zip.CreateEntry(name).Open();
            entry.Write(content);
        }
    }
}
