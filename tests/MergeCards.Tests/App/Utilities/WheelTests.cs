/*
 * Tests the wheel on two levels: WofSmoother alone on a hand-driven clock, and WofRoller in the
 * Sandbox, where the player's waiting moves time on.
 */
using MergeCards.App.Utilities.Wheel;
using MergeCards.Testing;

namespace MergeCards.Tests.App.Utilities;

public class WheelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_wheel_brakes_smoothly_onto_its_sector(int target)
    {
        const double Step = 0.001;
        const double FullSpeed = 28;
        var wheel = new WofSmoother(sectors: 8, maxSpeed: FullSpeed);
        double time = 0, lastX = 0;
        List<double> finalActions = [];
        wheel.FinalStateAction(() => finalActions.Add(time));
        wheel.Start(time, accelerationTime: 1, Ease.Linear);
        wheel.Stop(target);

        while (!wheel.CheckDone())
        {
            // The wheel may neither turn back nor outrun full speed within one step.
            Assert.InRange(wheel.X - lastX, 0, FullSpeed * Step + 1e-9);
            Assert.InRange(time, 0, 1 + 8 / FullSpeed + 2.47 + 0.6 + 1.2);
            lastX = wheel.X;
            wheel.Tick(time += Step);
        }

        Assert.Equal(target, wheel.X);
        // lastX dates from the tick before the end and may include whole turns, so it is compared
        // modulo 8; a visible jump onto the target would fail.
        Assert.Equal(0, Math.IEEERemainder(lastX - target, 8), tolerance: 1e-4);
        Assert.Equal(time - 0.14, Assert.Single(finalActions), tolerance: 2 * Step);
    }

    [Fact]
    public void The_roller_rolls_until_it_shows_the_chosen_sector_time_after_time() => Sandbox.Run(player =>
    {
        var roller = new WofRoller(sectors: 8);
        // The second round reuses the roller, which now rests on sector 6.
        foreach (var sector in new[] { 6, 1 })
        {
            roller.Start();
            player.Wait(1);
            Assert.True(roller.IsRolling.Get());

            roller.Stop(sector);
            player.WaitUntil(() => !roller.IsRolling.Get(), seconds: 3);
            Assert.Equal(sector, roller.CurrentSector.Get());
        }
    });
}
