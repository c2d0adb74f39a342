/*
 * Shows images and buttons made from an asset key and checks what is drawn after a further frame:
 * turn, slicing, size, taps and the report for an unknown key.
 */
namespace MergeCards.Tests.UI.Widgets;

public sealed class LazyFactoryTests
{
    [Fact]
    public void Lazy_images_are_turned_once_and_the_sliced_ones_are_sliced() => BareUi.Run(player =>
    {
        player.Show(X.Div()[
            X.LazyImg(RK.UiWindow, angle: 30),
            X.LazyImgFixed(RK.UiWindow, angle: 30),
            X.LazyImgSliced(RK.UiWindow, 100, 60, angle: 30),
            X.LazyImgSlicedFixed(RK.UiWindow, 100, 60, angle: 30)]);
        player.Frame();

        // An angle of 30 becomes a rotation of -30. A turn applied twice would give -60.
        Assert.All(player.Images, image => Assert.Equal(-30, image.Object.Rotation, 0.01));
        // Sorted by type and then width, so drawing order does not matter. The simple images are
        // 40 wide, the sliced ones take the 100 they were given.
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

        // The icon is 40 wide, so it reaches 20 from the centre: 19 hits near a corner and 22
        // misses.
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
