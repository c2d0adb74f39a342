/*
 * Checks Ease.Interpolate for exact ends and smoothness over the whole enum, and against known
 * points for chosen kinds.
 */
namespace MergeCards.Tests.App.Tasks;

public class EasingTests
{
    [Fact]
    public void Every_kind_runs_from_exactly_its_start_to_exactly_its_end_without_a_jump()
    {
        const int Steps = 10_000;
        foreach (var ease in Enum.GetValues<Ease>())
        {
            double[] values =
                [.. Enumerable.Range(0, Steps + 1).Select(i => ease.Interpolate(0.1, 0.7, 1.0 * i / Steps))];

            // Compared without tolerance: a formula that adds the scaled difference to the start
            // could miss 0.7 by a rounding error.
            Assert.Equal((0.1, 0.7), (values[0], values[^1]));
            // An even step would be 0.6 / 10 000 = 0.00006, so the limit leaves room for steep
            // curves but not for a break.
            Assert.True(values.Zip(values[1..], (a, b) => Math.Abs(b - a)).All(step => step < 0.01), $"{ease} jumps");
        }
    }

    /// <summary>
    /// Kinds are given by number, so reordering the enum breaks these rows. Kind 0 at 0.5 gives 0.5
    /// * 0.5 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, 0.25)]
    [InlineData(4, 0.5, 0.875)]
    [InlineData(8, 0.75, 0.96875)]
    [InlineData(9, 0.5, 0.03125)]
    [InlineData(13, 0.5, 0.70711)]
    [InlineData(15, 0.5, 0.03125)]
    [InlineData(19, 0.5, 0.86603)]
    [InlineData(21, 0.3, 0.3)]
    [InlineData(24, 0.5, 0.76563)]
    [InlineData(27, 0.5, 1.0877)]
    [InlineData(28, 0.25, -0.09968)]
    [InlineData(30, 0.5, 1.01563)]
    public void A_kind_has_the_usual_curve_for_its_number(int kind, double progress, double expected) =>
        Assert.Equal(expected, ((Ease)kind).Interpolate(0, 1, progress), tolerance: 1e-4);
}
