/*
 * Checks that skeleton figures are drawn, animated, dragged and dressed, and that their files load
 * from a bundle. The drawing tests show a node and reach its skeleton through FigureOf. Movement
 * is measured on one part of the pose with Knee, and visibility on one pixel of a rendered picture
 * with ShowsHead. The last test writes a bundle to disk and loads a configuration from it, before
 * and after the file exists.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text.Json;
using MergeCards.Platform.Skeletons;
using MergeCards.Testing;
using MergeCards.UI.Skeletons;

namespace MergeCards.Tests.UI.Skeletons;

public sealed class SkeletonTests
{
    private const string DownloadedMapping = """[{ "pack": "figures.0", "rects": [] }]""";

    [Theory]
    [InlineData(nameof(X.SkelImg))]
    [InlineData(nameof(X.SkelBtn))]
    [InlineData(nameof(X.SkelDrag))]
    [InlineData(nameof(X.SkelDragImg))]
    public void Every_kind_paints_a_figure_that_walks_in_a_loop_and_fades(string kind) => BareUi.Run(player =>
    {
        // Two kinds are given a sprite name that does not exist and one a plain sprite. They must
        // paint a figure all the same.
        var node = player.Show(kind switch
        {
            nameof(X.SkelImg) => X.SkelImg(SkelManager.Boy),
            nameof(X.SkelBtn) => X.SkelBtn("no sprite"),
            nameof(X.SkelDragImg) => X.SkelDragImg("no sprite"),
            _ => X.SkelDrag(BareUi.Plain),
        });
        var start = Knee(node);

        // The two waits make up one loop of 0.8 seconds: halfway the part is more than 10 away
        // from its start, and at the end it is back.
        player.Wait(0.4);
        Assert.True(Vector2.Distance(start, Knee(node)) > 10);
        player.Wait(0.4);
        Assert.True(Vector2.Distance(start, Knee(node)) < 0.01);

        Assert.True(ShowsHead(player));
        node.Opacity = 0;
        Assert.False(ShowsHead(player));
    });

    [Fact]
    public void Skeleton_is_dragged_by_its_figure() => BareUi.Run(player =>
    {
        var figure = player.Show(X.SkelDragImg(SkelManager.Boy));

        player.Drag(20, -40, 80, -40);

        Assert.Equal(60, figure.X, 0.01);
    });

    [Fact]
    public void Changing_skin_fills_every_slot_and_varies_each_group() => BareUi.Run(player =>
    {
        // Registered before the node is made, as the girl needs an asset with skins for ChangeSkin
        // to work.
        SkelManager.SkeletonDataAssets[SkelManager.Girl] = SkelManager.MakeTestAsset(SkelManager.Girl);
        var girl = player.Show(X.SkelImg(SkelManager.Girl));
        HashSet<string> parts = [];

        // One change shows only one choice per group, so the names are gathered over twenty
        // changes. A slot left without a sprite would fail here on its name.
        for (var i = 0; i < 20; i++)
        {
            girl.ChangeSkin("any");
            parts.UnionWith(FigureOf(girl).Pose().ToArray().Select(part => part.Sprite!.Name));
        }

        // The head and the arm, and two of each of the six groups.
        Assert.Equal(14, parts.Count);
    });

    [Fact]
    public void Unknown_skeleton_and_missing_skins_are_errors() => BareUi.Run(player =>
    {
        var boy = player.Show(X.SkelImg(SkelManager.Boy));

        Assert.Throws<InvalidOperationException>(() => boy.ChangeSkin("any"));
        Assert.Throws<KeyNotFoundException>(() => SkelManager.GetDataAsset("girl"));
        // Making an asset for an unknown name does not throw. It gives a skeleton with nothing to
        // draw.
        Assert.Equal(0, new Skeleton(SkelManager.MakeAsset("girl"), Engine.Clock).Pose().Length);
    });

    [Fact]
    public void Skeleton_files_load_from_their_bundle_once_it_is_there() => BareUi.Run(player =>
    {
        var bundle = new Bundle(JsonElement.Parse(DownloadedMapping), local: false, _ => new(), (_, _) => { });
        var entry = new SkelConfigEntry(bundle, "knight");
        Goro.Exec(entry.PreloadSkelConfig());
        player.Frames(3);
        player.Expect("Cannot open the bundle figures");
        // A failed load leaves no configuration and no routine running, so the same entry can be
        // tried again.
        Assert.Equal((null, 0), (entry.Config, Goro.RunningCount));

        // The folder lies beside the bundle file, so the archive is not written into the directory
        // it is made from. Entries are named after the skeleton, with a suffix for each kind of
        // content.
        var files = Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(bundle.Path)!, "files")).FullName;
        File.WriteAllText(Path.Combine(files, "knight_atlas"), "parts");
        File.WriteAllText(Path.Combine(files, "knight_skeleton"), "bones");
        // A screenshot is an easy way to get a real image. Its width of 9 is recognised again
        // below.
        player.Screenshot(Path.Combine(files, "knight_texture.png"), width: 9, height: 16);
        ZipFile.CreateFromDirectory(files, bundle.Path);
        Goro.Exec(entry.PreloadSkelConfig());
        player.Frames(3);

        var (atlas, texture, skeleton) = entry.Config!;
        Assert.Equal(("parts", 9, "bones"), (atlas, texture?.Width, skeleton));
    });

    private static Skeleton FigureOf(IObj node) => node.GetImpl().Wrap!.Skelet!;

    private static Vector2 Knee(IObj node) => FigureOf(node).Pose()[1].Transform.Translation;

    private static bool ShowsHead(Player player)
    {
        using var picture = player.Host.Picture(360, 640);
        // The pixel lies 22 above the centre of a 360 by 640 picture. A strong red value there
        // counts as the head, so the figure has to be shown in the middle.
        return picture.GetPixel(180, 320 - 22).Red > 200;
    }
}
