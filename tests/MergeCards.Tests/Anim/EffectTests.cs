/*
 * Runs the scripted effects for combos, cash and coins and checks what they show and when they
 * end. An effect is first created and left idle, then handed to the coroutine runner, with an
 * action behind it where the test must know when it has finished. Node counts taken beforehand
 * reveal anything left behind.
 */
using MergeCards.Anim.Effects;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Anim;

public class EffectTests
{
    private const string Picture = "paypal.pp.big";
    private const string Rays = "animation_art.triple.back.1";

    [Fact]
    public void The_combo_text_appears_only_when_run_and_is_gone_before_the_next_step() => BareUi.Run(player =>
    {
        player.Frame();
        var nodes = XObj.LiveCount;
        var effect = AniScripts.ComboText(40, -100, 12);
        player.Wait(1);
        Assert.Empty(player.Texts);

        // Stays null until the step after the effect runs. It is null at 0.7 s and set by 1.2 s,
        // and the count it holds shows that the effect's nodes went before that step, not after
        // it.
        int? nodesAfter = null;
        Goro.Exec(effect).Action(() => nodesAfter = XObj.LiveCount);
        player.Wait(0.7);
        Assert.Equal(40, player.Text("x12").X, 0.5);
        Assert.Equal(-100, player.Text("x12").Y, 0.5);
        Assert.Null(nodesAfter);

        player.Wait(0.5);
        Assert.Equal(nodes, nodesAfter);
    });

    [Fact]
    public void A_cash_burst_keeps_its_rays_however_long_it_waited_and_clears_only_itself() => BareUi.Run(player =>
    {
        var first = AniScripts.CustomPP(Picture, "0.5");
        var second = AniScripts.CustomPP(Picture, "7");
        player.Wait(5, step: 0.25);

        var done = false;
        Goro.Exec(first).Action(() => done = true);
        player.Wait(1);
        // Intersect keeps the order of the images on screen, so this checks that the rays lie
        // behind the picture.
        var backToFront = player.Images.Where(image => image.Alpha > 0.9).Select(image => image.Name);
        Assert.Equal([Rays, Picture], backToFront.Intersect([Rays, Picture]));
        Assert.Equal(70, player.Text("+$0.5").Y, 2.0);
        Assert.Equal(["win_some"], player.Sounds.Where(sound => sound != "theme"));

        // The second burst starts 1 s after the first, which must end between 1.9 and 2.1 s of its
        // own time. The second text has to survive that.
        Goro.Exec(second);
        player.Wait(0.9);
        Assert.False(done);

        player.Wait(0.2);
        Assert.True(done);
        Assert.Equal("+$7", Assert.Single(player.Texts).Name);

        player.Wait(1.2);
        Assert.Empty(player.Images);
        Assert.Empty(AniRunner.Playing);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Coins_wait_at_the_start_then_land_on_the_target_and_vanish(int count) => BareUi.Run(player =>
    {
        player.Frame();
        var nodes = XObj.LiveCount;
        // With no coins the effect must still run and finish. Otherwise each coin is at the target
        // after 1.28 s and gone by 1.48 s.
        var effect = CoinsAnim.StartAni(count, -100, 200, 120, -250);
        player.Wait(0.5);
        AssertCoinsAt(-100, 200);

        Goro.Exec(effect);
        player.Wait(1.28);
        AssertCoinsAt(120, -250);

        player.Wait(0.2);
        Assert.Equal(nodes, XObj.LiveCount);

        void AssertCoinsAt(float x, float y) => Assert.Equal(
            Enumerable.Repeat((x, y), count), player.Images.Select(coin => (MathF.Round(coin.X), MathF.Round(coin.Y))));
    });
}
