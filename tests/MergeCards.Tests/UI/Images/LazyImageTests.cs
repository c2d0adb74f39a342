/*
 * Exercises images that fetch their sprite after being shown, both built directly as
 * ImgWithHandler and through the X.Lazy helpers. The tests show a node, let frames pass so that
 * the sprite can be applied, and then read what the player sees. Sprite, size and opacity
 * therefore have to be checked after a frame, not straight after Show.
 */
namespace MergeCards.Tests.UI.Images;

public sealed class LazyImageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lazy_image_takes_its_sprite_and_size_once_on_screen(bool reactiveKey) => BareUi.Run(player =>
    {
        var holder = X.Div();
        // The same key is given once as a mapped reactive value and once as a constant; both must
        // lead to the same picture.
        var key = reactiveKey ? new AVar<int>(0).Map(_ => RK.UiLevel) : (ImageKey)RK.UiLevel;
        player.Show(holder[new ImgWithHandler(key, new NodeOptions { Opacity = 0 }, parent: holder)]);
        player.Frame();

        var image = Assert.Single(player.Images);
        // The node starts with opacity 0, so an alpha of 1 shows that loading has also made it
        // visible.
        Assert.Equal((RK.UiLevel, 42f, 1f), (image.Name, image.Size.X, image.Alpha));
    });

    [Fact]
    public void Lazy_image_shows_a_bar_until_its_bundle_is_ready() => BareUi.Run(player =>
    {
        AVar<int> bundleState = null!;
        // The callback hands out the bundle's state value, which lets the test move the bundle
        // from not downloaded to ready by hand.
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

        // Three frames pass but one report is expected, so the failed lookup must not be repeated
        // frame by frame.
        Assert.Single(player.Expect("Unavailable assetKey: ui.missing"));
        Assert.Empty(player.Images);
    });

    [Fact]
    public void Lazy_images_are_turned_once_and_the_sliced_ones_are_sliced() => BareUi.Run(player =>
    {
        player.Show(X.Div()[
            X.LazyImg(RK.UiWindow, angle: 30),
            X.LazyImgFixed(RK.UiWindow, angle: 30),
            X.LazyImgSliced(RK.UiWindow, 100, 60, angle: 30),
            X.LazyImgSlicedFixed(RK.UiWindow, 100, 60, angle: 30)]);
        player.Frame();

        // The engine counts angles the other way round, hence -30. If a holder and its image both
        // applied the angle, this would read -60.
        Assert.All(player.Images, image => Assert.Equal(-30, image.Object.Rotation, 0.01));
        // Unsliced images keep the sprite's own width of 40, while sliced ones stretch to the
        // requested 100. Sorting makes the check independent of drawing order.
        Assert.Equal(
            [(ImageType.Simple, 40), (ImageType.Simple, 40), (ImageType.Sliced, 100), (ImageType.Sliced, 100)],
            player.Images.Select(image => (((ImageObject)image.Object).Type, (int)MathF.Round(image.Size.X))).Order());
    });

    [Fact]
    public void Lazy_button_takes_taps_on_its_icon_and_shows_nothing_else() => BareUi.Run(player =>
    {
        var taps = 0;
        player.Show(X.LazyBtn(RK.UiWindow, () => taps++));
        player.Frame();

        // The icon is 40 points wide, reaching 20 from the centre: 19 lies inside and 22 outside,
        // so one tap counts.
        player.Click(19, -19);
        player.Click(22, 0);

        Assert.Equal(1, taps);
        Assert.True(player.SeesImage(RK.UiWindow));
        Assert.False(player.SeesImage(RK.UiWhite100));
    });

    [Fact]
    public void Unknown_key_is_reported_and_stays_invisible() => BareUi.Run(player =>
    {
        player.Show(X.LazyImg("ui.nothing"));
        player.Frame();

        player.Expect("Unavailable assetKey: ui.nothing");
        Assert.Empty(player.Images);
    });
}
