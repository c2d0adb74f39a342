/*
 * Checks how a scroll pane moves, limits, clips and culls its content, and how a drag that starts
 * on a button inside it behaves. Each test shows the pane built by Pane, which lies from -100 to
 * 100 on the vertical axis, with positions growing downwards. Its content is 300 taller than the
 * pane, so YPos runs from 0 at the top to -300 at the end.
 */
namespace MergeCards.Tests.UI.Scrolling;

public class XScrollTests
{
    [Fact]
    public void Drag_from_a_button_scrolls_its_pane_and_does_not_click() => BareUi.Run(player =>
    {
        var clicks = 0;
        // Its centre is at -100 + 130 + 20 = 50, where the drag begins. Moving up by 80 takes it
        // to -30.
        var button = X.BtnFixed(BareUi.Plain, () => clicks++, 80, 40, Anchor.Top, y: 130);
        var pane = Pane(button);
        player.Show(pane);

        player.Drag(0, 50, 0, -30);

        Assert.Equal((-80, -30, 0), (pane.YPos, button.ScreenY, clicks));
        // The pane must not glide on after the release.
        player.Frames(10);
        Assert.Equal(-80, pane.YPos);
        player.Click(0, -30);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Content_stops_at_its_ends_however_far_it_is_dragged() => BareUi.Run(player =>
    {
        var pane = player.Show(Pane());
        double? released = null;
        pane.EndYScroll = position => released = position;

        player.Drag(0, 90, 40, -310);
        // The drag covers 400, but the content stops at -300 and does not move sideways.
        // EndYScroll is given the position before it is limited.
        Assert.Equal((0, -300, -400), (pane.XPos, pane.YPos, released));

        pane.ScrollY = 250;
        pane.YScrollEnabled = false;
        // With scrolling disabled, this drag must leave the content where ScrollY put it.
        player.Drag(0, 0, 0, 90);
        Assert.Equal(-150, pane.YPos);
    });

    [Fact]
    public void Content_is_clipped_at_the_edge_and_culled_beyond_it() => BareUi.Run(player =>
    {
        var clicks = 0;
        // Spans 80 to 120 while the pane ends at 100. The click at 110 falls on the hidden half
        // and must not count.
        var halfOut = X.BtnFixed(BareUi.Plain, () => clicks++, 80, 40, Anchor.Top, y: 180);
        var farOut = X.ImgFixed(BareUi.Plain, 80, 40, anchor: Anchor.Bottom);
        var pane = player.Show(Pane(halfOut, farOut));
        Assert.Equal(new Rect(-150, -300, 300, 600), halfOut.Drawn().ClipRect);
        Assert.False(farOut.IsDrawn());

        player.Click(0, 110);
        Assert.Equal(0, clicks);

        pane.ScrollY = 500;
        player.Frame();
        Assert.Equal((false, true), (halfOut.IsDrawn(), farOut.IsDrawn()));
    });

    [Fact]
    public void Text_beyond_the_edge_keeps_the_object_it_is_measured_with() => BareUi.Run(player =>
    {
        var text = Txt.White(18, L.IntFixed(2048));
        var pane = player.Show(Pane(X.DivFixed(anchor: Anchor.Bottom)[text]));

        // The text lies far below the edge, yet it still has its object, unlike an image, which is
        // not drawn there.
        Assert.Equal(pane.SRect, text.GetImpl().GetGo()?.ClipRect);
    });

    [Fact]
    public void Dragged_button_outlasts_leaving_the_pane_until_the_drag_ends() => BareUi.Run(player =>
    {
        var button = X.BtnFixed(BareUi.Plain, null, 80, 40, Anchor.Top);
        var pane = player.Show(Pane(button));

        player.Press(0, -80);
        player.MoveTo(0, -200);
        // The button has moved up by 200 and is wholly outside the pane. It stays drawn because it
        // carries the drag, and is culled on release.
        player.MoveTo(0, -280);
        Assert.True(button.IsDrawn());

        player.Release(0, -280);
        Assert.Equal((false, -200), (button.IsDrawn(), pane.YPos));
    });

    [Fact]
    public void Pane_keeps_its_place_when_the_dragged_button_vanishes() => BareUi.Run(player =>
    {
        var button = X.BtnFixed(BareUi.Plain, null, 80, 40, Anchor.Top, y: 130);
        var pane = player.Show(Pane(button));
        player.Press(0, 50);
        player.MoveTo(0, 0);

        button.Destroy();
        player.Frame();
        player.Release(0, 0);
        // The first drag left the content at -50, and this one adds -30. Any other sum would mean
        // that the first was lost or never ended.
        player.Drag(0, 50, 0, 20);

        Assert.Equal(-80, pane.YPos);
    });

    /// <summary>A pane 200 high over content 500 high.</summary>
    private static XScroll Pane(params IObj[] content) =>
        (XScroll)X.ScrollBox(100, 200, Anchor.Top)[X.Div(100, 500)[content]];
}
