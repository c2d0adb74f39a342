/*
 * Checks the table of built-in clips as data, without a player or a screen: curves are evaluated
 * directly at chosen times. Some tests hold for the whole table, others pin single clips to known
 * values, and the last compares hand-built clips with table entries through their serialized text.
 * A change to a clip's keys can therefore fail here before anything is drawn.
 */
using MergeCards.Anim.Configs;

namespace MergeCards.Tests.Anim;

public class BuiltInClipTests
{
    private static IReadOnlyDictionary<string, AniConfig> Table => ClipDataInternal.Data;

    [Fact]
    public void Keys_rise_in_time_within_their_clip_and_no_scale_dips_below_zero()
    {
        // The exact count must change with every clip added or removed. It also keeps the checks
        // below from passing on an empty table.
        Assert.Equal(37, Table.Count);
        Assert.All(Table, entry => Assert.All(entry.Value.Curves, config =>
        {
            var curve = config.GetCurve();
            float[] times = [.. curve.Keys.Select(key => key.Time)];
            // Equal only when times strictly increase: a repeated time would make the distinct
            // list shorter, and a key out of order would move.
            Assert.Equal(times.Distinct().Order(), times);
            Assert.All(times, time => Assert.InRange(time, 0, entry.Value.Duration));

            if (config.Property is CurvePaths.ScaleX or CurvePaths.ScaleY)
            {
                // Samples 120 times a second, because a curve can dip between two keys that are
                // both above zero. A clip of 1.5 s gets 180 samples, the last at 179/120 s. The
                // small negative bound allows for rounding.
                var halfFrames = (int)(entry.Value.Duration * 120);
                Assert.True(Enumerable.Range(0, halfFrames).Min(i => curve.Evaluate(i / 120f)) > -1e-5);
            }
        }));
    }

    [Theory]
    [InlineData(CurvePaths.Angle, 0.7, 90)]
    [InlineData(CurvePaths.ScaleX, 0.125, 0.35)]
    [InlineData(CurvePaths.ScaleX, 0.25, 0.7)]
    [InlineData(CurvePaths.ScaleX, 0.5, 0.55)]
    [InlineData(CurvePaths.ScaleY, 1, 1.7)]
    [InlineData(CurvePaths.ScaleY, 7.0 / 6, 0.85)]
    public void The_coins_ray_widens_settles_and_collapses(string path, double time, double expected) =>
        Assert.Equal(expected, ValueOf(Table["coinsray"], 1, path, time), 1e-5);

    [Theory]
    [InlineData(3, CurvePaths.Alpha, 0.125, 0.5)]
    [InlineData(3, CurvePaths.ScaleX, 5.0 / 12, 1.75 + 4.0 / 6 / 8)]
    [InlineData(2, CurvePaths.Angle, 16.0 / 60, 20)]
    [InlineData(2, CurvePaths.ScaleY, 23.0 / 60, 0.75)]
    [InlineData(4, CurvePaths.ScaleY, 0.3, 0.3 - 4.285715 / 15 / 8)]
    [InlineData(4, CurvePaths.Alpha, 0.5, 0)]
    public void A_card_match_builds_up_and_bursts(int element, string path, double time, double expected) =>
        Assert.Equal(expected, ValueOf(ClipConfigCustom.CardMatch("card"), element, path, time), 1e-5);

    [Fact]
    public void The_spinner_lights_one_spoke_at_a_time_and_goes_round_twice()
    {
        var spinner = Table["wait.spinner"];
        for (var frame = 0; frame <= 80; frame++)
        {
            var time = frame / 60.0;
            var lit = Assert.Single(spinner.Ui, spoke => ValueOf(spinner, spoke.Id, CurvePaths.Active, time) > 0.5);
            // Each of eight spokes is lit for 5 frames, so a round takes 40. Frame 17 gives 17 / 5
            // % 8 = 3, an angle of -135; frames 40 and 80 are back at 0.
            Assert.Equal(-45 * (frame / 5 % 8), ValueOf(spinner, lit.Id, CurvePaths.Angle, time));
        }
    }

    [Theory]
    [InlineData("attackexplosion")]
    [InlineData("gem.match")]
    [InlineData("gem.match.new")]
    [InlineData("gem.combo")]
    [InlineData("star.blast")]
    [InlineData("fusion")]
    [InlineData("coinsray")]
    [InlineData("confetti")]
    [InlineData("clouds.scene.change")]
    public void A_one_shot_shows_nothing_at_the_start_to_which_its_last_instant_wraps(string name)
    {
        var clip = Table[name];
        // One curve that is exactly 0 at time 0, be it activity, alpha or horizontal scale, is
        // enough to hide an element. An element left over after the subtraction would flash up
        // when the clip's end wraps to its start.
        var hidden = clip.Curves
            .Where(curve => curve.Property is CurvePaths.Active or CurvePaths.Alpha or CurvePaths.ScaleX)
            .Where(curve => curve.GetCurve().Evaluate(0) == 0)
            .Select(curve => curve.Id);

        Assert.Empty(clip.Ui.Select(element => element.Id).Except(hidden));
    }

    [Fact]
    public void A_hand_built_clip_is_the_built_in_one_around_another_sprite()
    {
        // Comparing the text after exchanging only the sprite key covers every curve, time and
        // placement at once.
        string Swapped(string name, string sprite) => Table[name].Serialize().Replace(sprite, "mine");

        Assert.Equal(Swapped("gift", "paypal.pp.icon"), ClipConfigCustom.Gift("mine").Serialize());
        Assert.Equal(Swapped("falling", "animation_art.orange.gem"), ClipConfigCustom.Falling("mine").Serialize());
        Assert.Equal(Swapped("falling2", "animation_art.orange.gem"), ClipConfigCustom.FallingFast("mine").Serialize());
    }

    /// <summary>
    /// Fails unless the element has exactly one curve for the path, so a missing or doubled curve
    /// cannot go unnoticed.
    /// </summary>
    private static float ValueOf(AniConfig clip, int element, string path, double time) =>
        clip.Curves.Single(curve => curve.Id == element && curve.Property == path).GetCurve().Evaluate((float)time);
}
