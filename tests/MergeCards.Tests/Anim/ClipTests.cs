/*
 * Plays clips in a bare user interface and checks their timing, state, picture and clean-up. Most
 * tests use a ruler clip, whose only element moves one unit a second for two seconds, so that its
 * horizontal place can be read back as the clip's time. A test adds a clip to the root, lets the
 * player wait, and then compares the place with the time it expects. Clips that are playing are
 * listed in a shared runner, which several tests check for leftovers.
 */
using MergeCards.Anim.Authoring;
using MergeCards.Anim.Configs;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Anim;

public class ClipTests
{
    private const string Gem = "animation_art.blue.gem";
    private const string Star = "animation_art.star";
    private const double Unit = ClipUnits.PointsPerUnit;

    /// <summary>
    /// The ruler lasts 2 s, so 2.5 s at speed 1 and 1.25 s at speed 2 both wrap to 0.5. Zero and
    /// negative speeds hold the clip at its start instead of running it backwards.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5, 0.5)]
    [InlineData(2, 1.25, 0.5)]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 1, 0)]
    public void A_clip_loops_at_its_speed(float speed, double waited, double shown) => BareUi.Run(player =>
    {
        var clip = Ruler(speed: speed);
        player.Wait(waited);

        AssertShows(shown, clip);
    });

    [Fact]
    public void Pausing_keeps_the_time_however_often_and_stopping_forgets_it() => BareUi.Run(player =>
    {
        var clip = Ruler();
        player.Wait(0.5);
        // Playing a clip that already plays must not restart it, and the second pause further down
        // must not act as a toggle.
        clip.Play();
        clip.Pause();
        player.Wait(0.25);
        clip.Pause();
        player.Wait(0.25);
        AssertShows(0.5, clip);

        clip.Play();
        player.Wait(0.25);
        AssertShows(0.75, clip);

        // Stopping leaves the last picture on screen, still at 0.75, but the next play counts from
        // 0 and so reaches 0.25.
        clip.Stop();
        player.Wait(0.25);
        AssertShows(0.75, clip);

        clip.Play();
        player.Wait(0.25);
        AssertShows(0.25, clip);
    });

    [Fact]
    public void A_jump_is_clamped_respects_the_speed_and_starts_no_clip() => BareUi.Run(player =>
    {
        var clip = Ruler(speed: 2);
        clip.SetTime(1);
        player.Wait(0.25);
        AssertShows(1.5, clip);

        clip.Stop();
        // On a stopped clip a jump redraws at once, without a frame in between, and is held within
        // 0 and 2.
        clip.SetTime(9);
        AssertShows(2, clip);
        clip.SetTime(-1);
        AssertShows(0, clip);

        player.Wait(1);
        // The jump leaves the stopped clip paused at 0.5. Playing then goes on from there: 0.25 s
        // at speed 2 adds 0.5 and gives 1.
        clip.SetTime(0.5);
        player.Wait(0.3);
        Assert.Equal(ClipState.Paused, clip.ClipState);

        clip.Play();
        player.Wait(0.25);
        AssertShows(1, clip);
    });

    [Fact]
    public void A_manual_clip_is_empty_until_played_even_if_it_was_stopped_first() => BareUi.Run(player =>
    {
        var clip = Ruler(ClipFlags.ManualStart);
        clip.Pause();
        clip.Stop();
        clip.SetTime(1);
        player.Wait(1);
        // Three calls before the first play leave two complaints, and the jump to 1 is not
        // remembered: half a second after playing starts, the clip shows 0.5.
        Assert.Equal(2, player.Expect("Clipruler: Wrong sequence, object is not created").Count);
        Assert.False(player.SeesImage(Gem));

        clip.Play();
        player.Wait(0.5);
        AssertShows(0.5, clip);
        Assert.True(player.SeesImage(Gem));
    });

    [Fact]
    public void A_single_run_ends_gone_or_on_its_last_frame_while_other_clips_play_on() => BareUi.Run(player =>
    {
        var looping = Ruler(ClipFlags.DontDestroyOnEnd);
        var vanishing = Ruler(ClipFlags.RunOnce);
        var resting = Ruler(ClipFlags.RunOnce | ClipFlags.DontDestroyOnEnd);
        // Eight steps of 0.25 add up to exactly 2 s without rounding, and a clip standing right on
        // its end has not finished. The next frame passes the end: one clip is destroyed, one
        // rests at 2, and the one without the run-once flag wraps to 0.25.
        player.Wait(2, step: 0.25);
        Assert.False(vanishing.Destroyed);

        player.Frame(0.25);
        Assert.True(vanishing.Destroyed);
        Assert.Equal(ClipState.Stopped, resting.ClipState);
        AssertShows(2, resting);
        AssertShows(0.25, looping);
        Assert.Equal([looping], AniRunner.Playing);
    });

    [Fact]
    public void A_clip_that_went_with_its_parent_ignores_every_call() => BareUi.Run(player =>
    {
        // One clip has been playing and the other was never started, so both paths must tolerate
        // calls after destruction, a second destroy included. Neither may enter the runner again.
        var clip = X.Clip("daily");
        var unplayed = X.Clip("daily", ClipFlags.ManualStart);
        var parent = X.Div()[clip, unplayed];
        UiRoot.Add(parent);
        player.Frame();

        parent.Destroy();
        foreach (var gone in new[] { clip, unplayed })
        {
            gone.Pause();
            gone.SetTime(1);
            gone.Stop();
            gone.Play();
            gone.Destroy();
        }

        Assert.True(clip.Destroyed && unplayed.Destroyed);
        Assert.Empty(AniRunner.Playing);
    });

    [Fact]
    public void Curves_move_fade_hide_and_swap_what_is_on_screen() => BareUi.Run(player =>
    {
        // At 60 frames a second the waits end at frames 24, 36 and 54. The gem is still hidden at
        // the first, shown at the second, and replaced by the star at the third.
        var builder = new ClipBuilder(frames: 60);
        builder.Image(Gem, x: -3, y: 2).Blink(30).Flip(10, every: 40, [Gem, Star]);
        builder.Image("animation_art.ring").MoveY((0, 1)).Turn((0, 90)).Scale((0, 0)).Fade((0, 0.25));
        var clip = X.Clip(builder.Build());
        UiRoot.Add(clip);

        player.Wait(0.4);
        var ring = Assert.Single(player.Images);
        // Curve values reach the screen 0.01 higher than written, before the vertical axis and the
        // angle change sign: 1 becomes -1.01 and 90 becomes -90.01. The gem's fixed position has
        // no curve and carries no such offset.
        Assert.Equal(-1.01 * Unit, ring.Y, 0.01);
        Assert.Equal(0.26, ring.Alpha, 0.001);
        Assert.Equal((-90.01, 0.01), (Element(clip, 2).Angle, Element(clip, 2).ScaleX));

        player.Wait(0.2);
        Assert.Equal(-3 * Unit, player.Image(Gem).X, 0.01);
        Assert.Equal(-2 * Unit, player.Image(Gem).Y, 0.01);

        player.Wait(0.3);
        Assert.True(player.SeesImage(Star) && !player.SeesImage(Gem));
    });

    [Theory]
    [InlineData("m_Nonsense", Gem)]
    [InlineData(CurvePaths.Red, "")]
    public void A_failing_curve_is_reported_once_and_skipped(string path, string sprite) => BareUi.Run(player =>
    {
        var ruler = RulerConfig(sprite);
        // The failing curve comes before the sound one on the same element, so the ruler moves
        // only if the failure is skipped rather than ending the update. Many frames pass, yet one
        // report is expected.
        var clip = X.Clip(ruler with { Curves = [ruler.Curves[0] with { Property = path }, .. ruler.Curves] });
        UiRoot.Add(clip);
        player.Wait(0.5);

        Assert.Contains("clip 'none' / 1 / ", Assert.Single(player.Expect("ClipPropertyError")));
        AssertShows(0.5, clip);
    });

    [Fact]
    public void An_unknown_clip_is_refused_by_name() => BareUi.Run(_ =>
    {
        Assert.False(X.HasClip("gem"));
        Assert.Contains("chip.sparkle", Assert.Throws<KeyNotFoundException>(() => X.Clip("chip.sparkle")).Message);
    });

    [Fact]
    public void A_tap_on_an_element_runs_the_click_action_unless_locked() => BareUi.Run(player =>
    {
        var taps = 0;
        var locker = new LockerFlag("Test");
        // Speed 0 keeps the image in place between the two taps, so only the lock can make the
        // second one fail.
        UiRoot.Add(X.Clip(RulerConfig(Gem), clickAction: () => taps++, speed: 0).AddLock(locker));
        player.Frame();

        player.ClickImage(Gem);
        locker.Lock("");
        player.ClickImage(Gem);

        Assert.Equal(1, taps);
    });

    [Fact]
    public void The_lazy_node_adds_a_clip_that_no_bundle_lists_at_once() => BareUi.Run(player =>
    {
        const string ray = "animation_art.light.ray";
        var parent = player.Show(X.Div());
        new ClipWithHandler(new NodeOptions()).InitializeCLip("coinsray", parent, ClipFlags.RunOnce);

        player.Wait(0.5);
        Assert.True(player.SeesImage(ray));

        player.Wait(1);
        Assert.False(player.SeesImage(ray));
        Assert.Throws<NotImplementedException>(() => X.LazyClip("coinsray"));
    });

    [Fact]
    public void Every_built_in_clip_plays_through_and_leaves_nothing_behind() => BareUi.Run(player =>
    {
        player.Frame();
        var nodes = XObj.LiveCount;
        foreach (var name in ClipDataInternal.Data.Keys)
        {
            var clip = X.Clip(name, ClipFlags.RunOnce);
            UiRoot.Add(clip);
            // Thirty steps a clip, but none longer than 0.1 s: a clip of 1.5 s advances by 0.05.
            // The extra 0.1 s carries it past its end, where a run-once clip is destroyed.
            player.Wait(clip.Duration + 0.1, step: Math.Min(clip.Duration / 30, 0.1));
            Assert.True(clip.Destroyed, name);
        }

        Assert.Empty(AniRunner.Playing);
        Assert.Empty(player.Images);
        Assert.Equal(nodes, XObj.LiveCount);
    });

    /// <summary>For two seconds one element moves a unit a second, so its place tells the clip time.</summary>
    private static AniConfig RulerConfig(string sprite)
    {
        var builder = new ClipBuilder(frames: 120);
        builder.Image(sprite).MoveX(Motion.Steady((0, 0), (120, 2)));
        return builder.Build();
    }

    private static Clip Ruler(ClipFlags flags = ClipFlags.None, float speed = 1)
    {
        var clip = X.Clip(RulerConfig(Gem), flags, id: "ruler", speed: speed);
        UiRoot.Add(clip);
        return clip;
    }

    /// <summary>
    /// Relies on ids that count from 1 without gaps, in the order of the children.
    /// </summary>
    private static XObj Element(Clip clip, int id) => clip.GetImpl().FChildren[id - 1];

    /// <summary>
    /// The 0.01 is the offset that curve values get on screen; with a slope of one unit a second it
    /// looks like extra time.
    /// </summary>
    private static void AssertShows(double time, Clip clip) =>
        Assert.Equal(time + 0.01, Element(clip, 1).X / Unit, 1e-4);
}
