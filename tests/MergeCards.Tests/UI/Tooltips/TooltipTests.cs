/*
 * Checks how long tooltips stay, how they fade, and who owns their content. Each tooltip hangs on
 * a root node, and its content is kept between showings until Destroy is called. Tests read the
 * texts on screen and their alpha at chosen times. Where cleanup matters they also compare the
 * number of live nodes and running routines.
 */
using MergeCards.UI.Tooltips;

namespace MergeCards.Tests.UI.Tooltips;

public sealed class TooltipTests
{
    [Fact]
    public void Messages_stay_longer_for_each_further_line() => WindowPlay.Run(player =>
    {
        var tooltip = new Tooltip(player.Show(X.Div()), Caption("unused"), xOffset: 100);

        tooltip.Show("one", "two", "three");
        // Three lines are still fully visible after 6 seconds and gone at 6.7, whereas the single
        // hint in the next test is gone after 3.7.
        player.Wait(6);
        Assert.Equal(1, player.Text("three").Alpha);
        Assert.Equal(100 - 81, player.Image(RK.UiBubbleCorner).X, 0.01);

        player.Wait(0.7);
        Assert.False(tooltip.Showed.Get());
        Assert.Empty(player.Texts);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Content_outlives_its_showings_until_the_tooltip_is_destroyed(bool isStatic) => WindowPlay.Run(player =>
    {
        var root = player.Show(X.Div());
        // Counted after the root is made but before the tooltip and its caption, so Destroy has to
        // remove both to get back to this number.
        var nodes = XObj.LiveCount;
        var tooltip = new Tooltip(root, Caption("hint"), isStatic: isStatic);

        // The second round fails if hiding destroys the content.
        for (var i = 0; i < 2; i++)
        {
            tooltip.Show();
            player.Wait(1);
            Assert.Equal(1, player.Text("hint").Alpha);
            player.Wait(2.7);
            Assert.False(player.SeesText("hint"));
        }

        tooltip.Show();
        // Destroyed while still showing, so the timer must be stopped along with it.
        tooltip.Destroy();
        player.Frame();
        Assert.Equal((nodes, 0), (XObj.LiveCount, Goro.RunningCount));
    });

    [Fact]
    public void Kept_bubble_is_seen_again_when_shown_without_a_timer() => WindowPlay.Run(player =>
    {
        var hint = Caption("hint");
        var tooltip = TtC.CreateTooltip(player.Show(X.Div()), hint);
        tooltip.Show(hint);
        tooltip.Hide();
        player.Frame();
        Assert.False(player.SeesText("hint"));

        tooltip.Show(hint);
        player.Frame();
        // Hiding made the bubble invisible, so showing it again has to restore full alpha.
        Assert.Equal(1, player.Text("hint").Alpha);
    });

    [Fact]
    public void Tapping_a_tooltip_button_fades_out_the_active_tooltip() => WindowPlay.Run(player =>
    {
        var button = player.Show(TtC.CreateTooltipBtn(Caption("second"), width: 40, height: 40));
        var first = TtC.CreateTooltip(button, "first", xOffset: 0, yOffset: 60);
        first.Show();
        player.Frame();

        player.Click(0, 0);
        // Both are visible for a moment, because the first fades out while the second is already
        // there. A quarter of a second later only the second is left.
        Assert.True(player.SeesText("first") && player.SeesText("second"));
        player.Wait(0.25);

        Assert.Equal(["second"], player.Texts.Select(text => text.Name));
        Assert.False(first.Showed.Get());
    });

    [Fact]
    public void Tooltip_ends_quietly_with_its_root() => WindowPlay.Run(player =>
    {
        var root = player.Show(X.Div());
        var tooltip = new Tooltip(root, Caption("hint"));
        tooltip.Show();
        player.Frame();

        root.Destroy();
        // With the root gone there is nothing to hide, so no routine may start, and the later
        // Destroy must still go through.
        tooltip.HideTimed();
        Assert.Equal(0, Goro.RunningCount);
        tooltip.Destroy();
    });

    private static IObj Caption(string text) => Txt.Red(18, L.Fixed(text));
}
