using MergeCards.UI.Widgets;
using MergeCards.UI.Widgets.Progress;

namespace MergeCards.Tests.UI.Widgets;

public class WidgetTests
{
    [Theory]
    [InlineData(-0.2f, 10, 0)]
    [InlineData(float.NaN, 10, 0)]
    [InlineData(0.5f, 100, 100)]
    [InlineData(1.7f, 200, 200)]
    public void Fill_eases_to_its_share_of_the_width(float progress, float sliced, float plain) => BareUi.Run(player =>
    {
        var share = new AVar<float>(progress);
        player.Show(X.VDiv()[X.ProgFill(200, share), X.ProgFillSimple(200, 8, share)]);
        var fill = player.Image(RK.UiClansProgressbar);
        Assert.Equal((sliced, -100f), (fill.Size.X, fill.X - fill.Size.X / 2));
        Assert.Equal(plain, player.Image(RK.UiWhite100).Size.X);

        share.Set(0.75f);
        player.Wait(1.1);
        Assert.Equal(150, player.Image(RK.UiClansProgressbar).Size.X);
    });

    [Fact]
    public void Download_bar_can_be_destroyed_after_its_holder() => BareUi.Run(player =>
    {
        var downloaded = new AVar<float>(0);
        var bar = new UiProgressBar(300, downloaded.Map(share => share), 22);
        var holder = player.Show(X.Div()[bar.Cont]);

        holder.Destroy();
        bar.Destroy();
        downloaded.Set(1);
        player.Frame();

        Assert.Equal(0, bar.Progress.Get());
        Assert.Empty(player.Images);
    });

    [Fact]
    public void Spinner_shows_once_however_often_it_is_started_or_stopped() => BareUi.Run(player =>
    {
        AniSpinner.Stop();
        AniSpinner.Start();
        AniSpinner.Start();
        player.Frames(3);
        Assert.InRange(Assert.Single(player.Images).Object.SortOrder, 25000, 25010);

        AniSpinner.Stop();
        player.Frame();
        Assert.Empty(player.Images);
    });

    [Fact]
    public void Caption_keeps_its_text_while_shrinking_and_a_new_text_survives_the_shrink() => BareUi.Run(player =>
    {
        var hint = new AVar<L?>(L.Fixed("old"));
        var bubble = player.Show(X.Div());
        _ = new TextScaler(hint, bubble);
        player.Wait(0.4);

        hint.Set(null);
        player.Wait(0.2);
        Assert.True(player.SeesText("old") && bubble.ScaleX < 0.5);

        hint.Set(L.Fixed("new"));
        player.Wait(0.4);
        Assert.Equal((true, 1), (player.SeesText("new"), bubble.ScaleX));

        hint.Set(null);
        player.Wait(0.4);
        Assert.Equal((false, 0), (player.SeesText("new"), bubble.ScaleX));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lazy_image_takes_its_sprite_and_size_once_on_screen(bool reactiveKey) => BareUi.Run(player =>
    {
        var holder = X.Div();
        var key = reactiveKey ? new AVar<int>(0).Map(_ => RK.UiLevel) : (ImageKey)RK.UiLevel;
        player.Show(holder[new ImgWithHandler(key, new NodeOptions { Opacity = 0 }, parent: holder)]);
        player.Frame();

        var image = Assert.Single(player.Images);
        Assert.Equal((RK.UiLevel, 42f, 1f), (image.Name, image.Size.X, image.Alpha));
    });

    [Fact]
    public void Lazy_image_shows_a_bar_until_its_bundle_is_ready() => BareUi.Run(player =>
    {
        AVar<int> bundleState = null!;
        AssetManager.GetDeferredSprite(RK.UiLevel, (state, _) => bundleState = state);
        bundleState.Set(Bundle.NotDownloaded);

        var holder = X.Div();
        player.Show(holder[new ImgWithHandler(RK.UiLevel, new NodeOptions { Opacity = 0 }, parent: holder)]);
        player.Frames(2);
        Assert.Equal((true, false), (player.SeesImage(RK.UiBarSharp), player.SeesImage(RK.UiLevel)));

        bundleState.Set(Bundle.Ready);
        player.Frames(2);
        Assert.Equal(RK.UiLevel, Assert.Single(player.Images).Name);
    });

    [Fact]
    public void Lazy_image_of_an_unknown_key_is_reported_and_stays_blank() => BareUi.Run(player =>
    {
        player.Show(new ImgWithHandler("ui.missing", new NodeOptions { Width = 9, Height = 9, Opacity = 0 }));
        player.Frames(3);

        Assert.Single(player.Expect("Unavailable assetKey: ui.missing"));
        Assert.Empty(player.Images);
    });

    [Fact]
    public void Screen_width_decides_the_size_class() => BareUi.Run(_ =>
    {
        int[] widths = [599, 600, 719, 720, 1079, 1080, 1339, 1340];

        Assert.Equal(
            "Hd iHd iHd Xhd Xhd Xxhd Xxhd Xxxhd",
            string.Join(' ', widths.Select(width => new Resolution { ScreenWidth = width }.DetermineResolution())));
    });
}
