/*
 * Checks which node receives a tap when nodes overlap, how far a button's hit box reaches, and
 * when a child image keeps taps from the button beneath it. Handlers record the hit, and the tests
 * compare that record after a click.
 */
namespace MergeCards.Tests.UI.Input;

public class HitTests
{
    /// <summary>
    /// Both buttons cover the clicked centre. Equal z favours the one shown first, and a button
    /// with negative z is passed over even when nothing else is there.
    /// </summary>
    [Theory]
    [InlineData(5, 6, "second")]
    [InlineData(6, 5, "first")]
    [InlineData(5, 5, "first")]
    [InlineData(-1, 0, "second")]
    [InlineData(-2, -1, null)]
    public void Highest_z_is_hit_then_the_first_shown_and_nothing_below_zero(int firstZ, int secondZ, string? winner) =>
        BareUi.Run(player =>
        {
            string? hit = null;
            player.Show(X.BtnFixed(BareUi.Plain, () => hit = "first", 40, 40, z: firstZ));
            player.Show(X.BtnFixed(BareUi.Plain, () => hit = "second", 40, 40, z: secondZ));

            player.Click(0, 0);

            Assert.Equal(winner, hit);
        });

    /// <summary>
    /// The box spans x 30 to 70 and y 90 to 110, edges included. Drawn at double size and turned by
    /// 90 degrees the button would reach y 140, yet a tap at y 111 misses. Zero opacity does not
    /// stop taps.
    /// </summary>
    [Theory]
    [InlineData(70, 110, 1)]
    [InlineData(30, 90, 1)]
    [InlineData(71, 100, 0)]
    [InlineData(50, 111, 0)]
    public void Hit_box_is_the_layout_box_whatever_the_scale_angle_and_opacity(double x, double y, int expected) =>
        BareUi.Run(player =>
        {
            var clicks = 0;
            player.Show(X.BtnFixed(
                BareUi.Plain, () => clicks++, 40, 20, x: 50, y: 100, opacity: 0, scaleX: 2, scaleY: 2, angle: 90));

            player.Click(x, y);

            Assert.Equal(expected, clicks);
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Image_swallows_taps_only_as_a_raycast_target(bool raycastTarget, int expected) => BareUi.Run(player =>
    {
        var clicks = 0;
        var cover = X.ImgFixed(BareUi.Plain, 40, 40, raycastTarget: raycastTarget);
        player.Show(X.Btn(BareUi.Plain, () => clicks++, 40, 40)[cover]);

        player.Click(0, 0);

        Assert.Equal(expected, clicks);
    });
}
