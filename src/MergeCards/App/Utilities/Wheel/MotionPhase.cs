/*
 * Integrates evenly changing acceleration in closed form, so distance depends only on elapsed
 * time, not on earlier ticks.
 */
namespace MergeCards.App.Utilities.Wheel;

/// <summary>A stretch of motion during which the acceleration changes evenly.</summary>
internal readonly record struct MotionPhase(
    double Duration, double StartSpeed, double StartAcceleration = 0, double EndAcceleration = 0)
{
    public double Distance => DistanceAt(Duration);

    public double DistanceAt(double t)
    {
        // With S = 0, as in Sharp, dividing would give infinity, and infinity times t = 0 makes
        // the distance NaN.
        var jerk = Duration == 0 ? 0 : (EndAcceleration - StartAcceleration) / Duration;
        return StartSpeed * t + StartAcceleration * t * t / 2 + jerk * t * t * t / 6;
    }
}
