/*
 * Checks progress bars, the spinner and a caption that scales with its text, by the images and
 * texts the player finds on screen. Positions are centres, so a left edge is worked out as X minus
 * half the width. Where a widget animates, the test waits past the end to see the result, or stops
 * midway to catch it in between.
 */
using System.Numerics;
using MergeCards.Testing.Hosting;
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
        // Shares are held between 0 and 1, and NaN counts as 0. The sliced fill never gets
        // narrower than 10 here, while the plain one may vanish. The left edge stays at -100, half
        // of the 200 wide bar, whatever the width.
        Assert.Equal((sliced, -100f), (fill.Size.X, fill.X - fill.Size.X / 2));
        Assert.Equal(plain, player.Image(RK.UiWhite100).Size.X);

        share.Set(0.75f);
        player.Wait(1.1);
        Assert.Equal(150, player.Image(RK.UiClansProgressbar).Size.X);
    });

    [Theory]
    [InlineData(0.5f, 150)]
    [InlineData(1, 300)]
    public void Download_fill_starts_at_the_bar_edge_over_an_inset_back(float progress, float fillWidth) =>
        BareUi.Run(new HeadlessScreen(720, 1280), player =>
        {
            player.Show(X.DivFixed(y: 100)[new UiProgressBar(300, new AVar<float>(progress), 22).Cont]);
            var (back, fill) = (player.Image(RK.UiBarSharp), player.Image(RK.UiWhite100));

            // The back is smaller than the 300 by 22 bar by 3 at each side and 2 at top and
            // bottom, while the fill below takes the full height and starts at -150.
            Assert.Equal(new Vector4(0, 100, 294, 18), new Vector4(back.Center, back.Size.X, back.Size.Y));
            Assert.Equal(
                new Vector4(-150, 100, fillWidth, 22),
                new Vector4(fill.X - fill.Size.X / 2, fill.Y, fill.Size.X, fill.Size.Y));
        });

    [Fact]
    public void Download_bar_can_be_destroyed_after_its_holder() => BareUi.Run(player =>
    {
        var downloaded = new AVar<float>(0);
        var bar = new UiProgressBar(300, downloaded.Map(share => share), 22);
        var holder = player.Show(X.Div()[bar.Cont]);

        // The holder goes first, so the bar must cope with being destroyed when the container it
        // sits in is already gone.
        holder.Destroy();
        bar.Destroy();
        downloaded.Set(1);
        player.Frame();

        // The source has moved to 1, so a 0 here shows that the destroyed bar no longer follows
        // it.
        Assert.Equal(0, bar.Progress.Get());
        Assert.Empty(player.Images);
    });

    [Fact]
    public void Spinner_shows_once_however_often_it_is_started_or_stopped() => BareUi.Run(player =>
    {
        // Stopping before any start must do no harm.
        AniSpinner.Stop();
        AniSpinner.Start();
        AniSpinner.Start();
        player.Frames(3);
        Assert.InRange(Assert.Single(player.Images).Object.SortOrder, 25000, 25010);

        // One stop ends the spinner even after two starts: starts are not counted.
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
        // Halfway through the shrink the hint is already null, yet the old text must still be
        // readable.
        player.Wait(0.2);
        Assert.True(player.SeesText("old") && bubble.ScaleX < 0.5);

        // Arrives while the bubble shrinks. It must turn the shrink around, or the end of that
        // shrink would take the new text away.
        hint.Set(L.Fixed("new"));
        player.Wait(0.4);
        Assert.Equal((true, 1), (player.SeesText("new"), bubble.ScaleX));

        hint.Set(null);
        player.Wait(0.4);
        Assert.Equal((false, 0), (player.SeesText("new"), bubble.ScaleX));
    });
}
