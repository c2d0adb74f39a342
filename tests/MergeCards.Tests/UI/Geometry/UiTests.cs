/*
 * Checks how real pixels become design points, and which size class a screen width falls into.
 */
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.UI.Geometry;

public class UiTests
{
    /// <summary>
    /// The scale is the smaller of width / 360 and height / 640, so one direction keeps its base
    /// size and the other grows: 1200x1920 gives min(3.33, 3) = 3, hence 400x640 points.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 2, 360, 640)]
    [InlineData(1080, 1920, 3, 360, 640)]
    [InlineData(1080, 2400, 3, 360, 800)]
    [InlineData(1440, 3200, 4, 360, 800)]
    [InlineData(1200, 1920, 3, 400, 640)]
    [InlineData(1536, 2048, 3.2, 480, 640)]
    public void Design_canvas_fills_one_direction_and_clicks_land_where_nodes_are_drawn(
        int pixelsWide, int pixelsHigh, double scale, double width, double height) =>
        BareUi.Run(new HeadlessScreen(pixelsWide, pixelsHigh), player =>
        {
            var clicks = 0;
            player.Show(X.BtnFixed(BareUi.Plain, () => clicks++, 10, 10, Anchor.TopRight));

            Assert.Equal((scale, width, height), (Ui.Scale, Ui.ScreenWidth, Ui.ScreenHeight));
            Assert.Equal(width, U.FromReal(pixelsWide).Points, 6);
            var corner = player.Image(BareUi.Plain);
            // The origin is the screen centre and y grows downwards, so a 10-point box in the top
            // right corner has its centre 5 points inside both edges.
            Assert.Equal(width / 2 - 5, corner.X, 0.01);
            Assert.Equal(5 - height / 2, corner.Y, 0.01);
            player.Click(corner);
            Assert.Equal(1, clicks);
        });

    [Fact]
    public void Screen_width_decides_the_size_class() => BareUi.Run(_ =>
    {
        // Widths come in pairs around the limits 600, 720, 1080 and 1340; a limit itself belongs
        // to the larger class.
        int[] widths = [599, 600, 719, 720, 1079, 1080, 1339, 1340];

        Assert.Equal(
            "Hd iHd iHd Xhd Xhd Xxhd Xxhd Xxxhd",
            string.Join(' ', widths.Select(width => new Resolution { ScreenWidth = width }.DetermineResolution())));
    });
}
