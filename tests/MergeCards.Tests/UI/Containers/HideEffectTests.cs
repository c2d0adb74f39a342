/*
 * Checks that containers from `XHide` move or fade as a bound value changes, can turn round
 * midway, and stop following the value once destroyed.
 */
namespace MergeCards.Tests.UI.Containers;

public class HideEffectTests
{
    [Fact]
    public void Slide_turned_back_halfway_returns_from_where_it_is() => BareUi.Run(player =>
    {
        var show = new AVar<bool>(true);
        // Starts at the hidden position although the value is true, so the slide in begins at
        // once.
        var panel = player.Show(XHide.HideMoveX(show, hideX: -400, duration: 1, initFromHide: true));
        Assert.Equal(-400, panel.X);

        player.Wait(0.5);
        show.Set(false);
        player.Frame();
        var turningPoint = panel.X;
        // After half the time more than half of the 400 is covered, so the movement is not linear.
        Assert.InRange(turningPoint, -130, -100);

        player.Wait(0.5);
        // The way back is still under way after 0.5 s and ends at -400 within 1.1 s.
        Assert.InRange(panel.X, -399, turningPoint - 100);
        player.Wait(0.6);
        Assert.Equal(-400, panel.X);
    });

    [Fact]
    public void Destroyed_container_no_longer_follows_its_value() => BareUi.Run(player =>
    {
        var show = new AVar<bool>(false);
        var panel = player.Show(XHide.HideOpacity(show));
        player.Wait(0.4);
        Assert.Equal(0, panel.Opacity);

        panel.Destroy();
        show.Set(true);
        player.Wait(0.4);
        Assert.Equal(0, panel.Opacity);
    });
}
