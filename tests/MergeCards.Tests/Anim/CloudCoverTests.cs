/*
 * Renders the scene-change clouds over a plain red scene at several screen shapes and counts the
 * pixels where red still shows. The clip has speed 0, so the test alone picks the moments.
 */
using MergeCards.Testing.Hosting;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Anim;

public class CloudCoverTests
{
    [Theory]
    [InlineData(360, 640)]
    [InlineData(360, 840)]
    [InlineData(480, 640)]
    public void The_clouds_hide_every_pixel_around_the_moment_at_which_a_scene_changes(int width, int height) =>
        BareUi.Run(new HeadlessScreen(width, height), player =>
        {
            player.Show(X.Img(BareUi.Plain, U.Parent, U.Parent).WithColor(new Color(1, 0, 0)));
            var clouds = player.Show(X.Clip("clouds.scene.change", speed: 0).Scaled(2));

            foreach (var time in new[] { 0.5, clouds.Duration / 2, 0.6, 0.65 })
            {
                clouds.Goto(time);
                player.Frame();

                // Clouds are white to blue: any of the red scene shining through tips the balance.
                using var picture = player.Host.Picture(width, height);
                // White has equal red and blue and passes; the margin of 2 absorbs small colour
                // differences.
                Assert.Equal(0, picture.Pixels.Count(pixel => pixel.Red > pixel.Blue + 2));
            }
        });
}
