/*
 * Tests the plane that carries a cash banner across the board and the stand-alone
 * EditorVideoInstance. The plane runs as a loop between Start and Stop, so its tests let time pass
 * and look for the banner image. Long waits use the coarse Step.
 */
using MergeCards.Redeem.Videos;
using MergeCards.Testing;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Redeem;

public sealed class PlaneAndEditorVideoTests
{
    private const string Banner = "animation_art.plane.banner";
    private const double Step = 0.25;

    [Fact]
    public void Editor_video_gets_ready_by_itself_and_rewards_at_once() => WindowPlay.Run(player =>
    {
        var request = new EditorVideoInstance(onStatusChanged: null);
        // The two waits enclose the moment of readiness between 2.4 and 2.6 seconds.
        player.Wait(2.4);
        Assert.Equal(RewardedVideoStatus.New, request.Status);
        player.Wait(0.2);
        Assert.Equal(RewardedVideoStatus.Ready, request.Status);
        // Counted before the show, so that the final check proves the message has removed its
        // nodes.
        var nodes = XObj.LiveCount;

        var watched = false;
        request.ShowRewardedAd(result => watched = result);
        // The callback has run and the status is Closed before ShowRewardedAd returns.
        Assert.Equal((true, RewardedVideoStatus.Closed), (watched, request.Status));
        player.Frame();
        Assert.True(player.SeesText("Video watched"));

        player.Wait(2.1);
        Assert.Equal(nodes, XObj.LiveCount);
    });

    [Fact]
    public void Tapping_the_banner_hides_the_plane_and_asks_for_cash_once() => Sandbox.Run(player =>
    {
        player.Cash.RefuseAll();
        Board.Open(player);
        PlaneVideoPpGoro.Instance.Start();
        player.Wait(3.5, Step);

        player.ClickImpatiently(player.Image(RK.PaypalPpMid));

        Assert.Single(player.Cash.Asked, "FlyPP");
        Assert.False(player.SeesImage(Banner));
    });

    [Fact]
    public void Plane_crosses_the_whole_screen_and_returns_after_a_pause_until_it_is_stopped() => Sandbox.Run(player =>
    {
        Board.Open(player);
        PlaneVideoPpGoro.Instance.Start();
        player.WaitForImage(Banner);
        player.Wait(6.45);
        var banner = player.Image(Banner);
        // X is the middle of the banner, so half its width is added to get the right edge, which
        // must be past -180.
        Assert.True(banner.X + banner.Size.X / 2 < -180);

        // After 29.5 seconds there is still no banner, and it must be back within the next 1.5.
        player.Wait(29.5, Step);
        Assert.False(player.SeesImage(Banner));
        player.WaitForImage(Banner, seconds: 1.5);

        PlaneVideoPpGoro.Instance.Stop();
        // Longer than the pause between two flights, so a loop still running would show itself.
        player.Wait(40, Step);
        Assert.False(player.SeesImage(Banner));
    });

    [Fact]
    public void Plane_waits_for_a_video_and_two_loops_show_one_plane() => Sandbox.Run(player =>
    {
        player.Ads.HasVideo = false;
        Board.Open(player);
        PlaneVideoPpGoro.Instance.Start();
        PlaneVideoPpGoro.Instance.Start();
        player.Wait(3, Step);
        Assert.False(player.SeesImage(Banner));

        player.Ads.HasVideo = true;
        player.WaitForImage(Banner);
        player.Wait(1, Step);

        Assert.Single(player.Images, image => image.Name == RK.PaypalPpMid);
    });
}
