/*
 * Follows eased values frame by frame: a source is set, the player lets frames or seconds pass,
 * and the target is compared with the point it should have reached. Whole numbers, fractions,
 * switching off and on, and destruction each have a test. The last test feeds a frame rate meter
 * with frames of known length instead.
 */
using MergeCards.UI.Widgets;
using MergeCards.UI.Widgets.Smoothing;

namespace MergeCards.Tests.UI.Widgets;

public class SmootherTests
{
    [Theory]
    [InlineData(100, 200, 104, 197)]
    [InlineData(200, 100, 196, 103)]
    [InlineData(100, 0, 96, 3)]
    public void Integer_eases_fast_at_first(long from, long to, long afterAFrame, long halfway) => BareUi.Run(player =>
    {
        // The target starts at -1, so finding the start value in it right after construction shows
        // that the smoother writes at once, without a frame.
        var (source, target) = (new AVar<long>(from), new AVar<long>(-1));
        _ = new Smoother(source, target, duration: 2.5);
        Assert.Equal(from, target.Get());

        // The checks fall 2, 76 and 152 frames after this. From 100 to 200 the target is at 104,
        // then at 197 with only 3 left to go; the other rows do the same downwards.
        source.Set(to);
        player.Frames(2);
        Assert.Equal(afterAFrame, target.Get());
        player.Frames(74);
        Assert.Equal(halfway, target.Get());
        player.Frames(76);
        Assert.Equal(to, target.Get());
    });

    [Theory]
    [InlineData(0, 5, 5, 5)]
    [InlineData(1, 1_000_000_000_000, 80_000_000_000, 81_000_000_000)]
    public void Instant_and_huge_steps_stay_sound(double duration, long to, long low, long high) => BareUi.Run(player =>
    {
        var smoother = new DataSmoother(duration);
        smoother.Source.Set(to);
        player.Frames(2);

        Assert.InRange(smoother.Target.Get(), low, high);
    });

    [Fact]
    public void Fraction_is_written_only_for_changes_worth_seeing() => BareUi.Run(player =>
    {
        var (source, target) = (new AVar<float>(5), new AVar<float>(0));
        var smoother = new SmootherF(source, target, duration: 1);
        source.Set(5.000005f);
        player.Wait(1.1);
        // Neither construction nor a step of 0.000005 writes, so the target keeps its own 0
        // although the source is near 5.
        Assert.Equal(0, target.Get());

        source.Set(6);
        player.Frames(2);
        // Easing sets out from the source's earlier 5 and not from the 0 in the target, or two
        // frames could not reach 5.01.
        Assert.InRange(target.Get(), 5.01f, 5.1f);
        player.Wait(1);
        Assert.Equal(6, target.Get());

        smoother.Destroy();
        source.Set(9);
        player.Wait(1.1);
        Assert.Equal(6, target.Get());
    });

    [Fact]
    public void Disabling_jumps_to_the_end_and_enabling_eases_on_from_there() => BareUi.Run(player =>
    {
        var score = new AVar<int>(100);
        var smoother = DataSmoother.Create(score, duration: 1);
        player.Frames(5);
        smoother.Disable();
        // A disabled smoother must ignore this: the target stays at 100 for two seconds. Enabling
        // then picks up the 200, but eases towards it, so one frame adds at most 10.
        score.Set(200);
        player.Wait(2);
        Assert.Equal(100, smoother.Target.Get());

        smoother.Enable();
        player.Frame();
        Assert.InRange(smoother.Target.Get(), 101, 110);
        player.Wait(1.1);
        Assert.Equal(200, smoother.Target.Get());
    });

    [Fact]
    public void Frame_rate_is_the_average_of_the_latest_frames() => BareUi.Run(player =>
    {
        var meter = new FpsMeter();
        meter.Tick();
        meter.Tick();
        Assert.Equal(0, meter.Fps.Get());

        Ticker.OnTick += meter.Tick;
        // Twenty frames of a quarter second give 4. The 192 short frames after them must push the
        // slow ones out of the average entirely, or it would stay below 32.
        player.Wait(5, step: 1 / 4.0);
        Assert.Equal(4, meter.Fps.Get());
        player.Wait(6, step: 1 / 32.0);
        Assert.Equal(32, meter.Fps.Get());
    });
}
