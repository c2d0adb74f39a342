/*
 * Checks curve evaluation between two keys, outside them, and with one key or none. Expected
 * values come from the curve's mathematics rather than from recorded output.
 */
using MergeCards.Anim.Curves;

namespace MergeCards.Tests.Anim;

public class KeyframeCurveTests
{
    private const float Even = Keyframe.EvenWeight;
    /// <summary>
    /// An infinite tangent on either side of a segment holds the left value until the next key: 2
    /// at time 2.99, 6 at time 3.
    /// </summary>
    private const float Step = float.PositiveInfinity;

    // From (1, 2) to (3, 6). The weighted rows are the Bézier's points at u = 1/2 and u = 1/4, worked by hand.
    [Theory]
    [InlineData(0, Even, 0, Even, 1.5f, 2.625f)]
    [InlineData(2, Even, 2, Even, 1.5f, 3f)]
    [InlineData(6, Even, 0, Even, 2f, 5.5f)]
    [InlineData(0, 0.8f, 0, 0.2f, 2.45f, 4f)]
    [InlineData(1, 0.5f, -2, 0.25f, 1.6640625f, 3.1875f)]
    [InlineData(Step, 0, 0, Even, 2.99f, 2f)]
    [InlineData(0, Even, Step, 0, 2.99f, 2f)]
    public void A_segment_follows_the_handles_of_its_two_keys(
        float outTangent, float outWeight, float inTangent, float inWeight, float time, float expected)
    {
        // The 9s and 0.9s are the handles that face away from the segment and must not affect it.
        // With even weights the midpoint is the mean plus length times tangent difference over 8:
        // 4 + 2 * (6 - 0) / 8 = 5.5.
        var curve = new KeyframeCurve(
            [new(1, 2, 9, outTangent, 0.9f, outWeight), new(3, 6, inTangent, 9, inWeight, 0.9f)]);

        Assert.Equal(expected, curve.Evaluate(time), 1e-5);
        Assert.Equal([2, 2, 6, 6], new float[] { -5, 1, 3, 50 }.Select(curve.Evaluate));
    }

    [Fact]
    public void A_lone_key_holds_for_ever_and_no_key_gives_zero()
    {
        var lone = new KeyframeCurve([new(1, 7, 3, 3, Even, Even)]);

        Assert.Equal([7, 7, 7], new float[] { 0, 1, 2 }.Select(lone.Evaluate));
        Assert.Equal(0, new KeyframeCurve([]).Evaluate(1));
    }
}
