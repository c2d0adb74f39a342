namespace MergeCards.Anim.Curves;

/// <summary>
/// A value over time: a weighted cubic Bézier between two keys, or a step where a tangent is infinite. Outside
/// its keys it holds the nearest one's value; without keys it is 0.
/// </summary>
/// <param name="keys">The keys, in ascending time.</param>
public sealed class KeyframeCurve(Keyframe[] keys)
{
    private const double WeightTolerance = 1e-6;

    // Enough halvings to use up single precision.
    private const int SolverSteps = 30;

    public IReadOnlyList<Keyframe> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var index = Timeline.IndexAt(keys, static key => key.Time, time);
        var left = keys[index];
        return time <= left.Time || index == keys.Length - 1 ? left.Value : Between(left, keys[index + 1], time);
    }

    private static float Between(Keyframe left, Keyframe right, float time)
    {
        // Comes first: a step's weights are 0, and infinity times 0 is not a number.
        if (float.IsInfinity(left.OutTangent) || float.IsInfinity(right.InTangent))
        {
            return left.Value;
        }

        double length = right.Time - left.Time;

        // A handle that reached past the other key would make time run backwards.
        var outWeight = Math.Clamp(left.OutWeight, 0, 1);
        var inWeight = Math.Clamp(right.InWeight, 0, 1);
        var leftHandle = left.Value + left.OutTangent * outWeight * length;
        var rightHandle = right.Value - right.InTangent * inWeight * length;

        var u = ParameterAt((time - left.Time) / length, outWeight, inWeight);
        return (float)Bezier(left.Value, leftHandle, rightHandle, right.Value, u);
    }

    /// <summary>The Bézier parameter at which the given share of the segment's time has passed.</summary>
    private static double ParameterAt(double progress, float outWeight, float inWeight)
    {
        if (IsEven(outWeight) && IsEven(inWeight))
        {
            return progress;
        }

        var (low, high) = (0.0, 1.0);
        for (var step = 0; step < SolverSteps; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = progress < Bezier(0, outWeight, 1 - inWeight, 1, middle) ? (low, middle) : (middle, high);
        }

        return (low + high) / 2;
    }

    private static bool IsEven(float weight) => Math.Abs(weight - Keyframe.EvenWeight) < WeightTolerance;

    private static double Bezier(double p0, double p1, double p2, double p3, double u)
    {
        var v = 1 - u;
        return v * v * v * p0 + 3 * v * v * u * p1 + 3 * v * u * u * p2 + u * u * u * p3;
    }
}
