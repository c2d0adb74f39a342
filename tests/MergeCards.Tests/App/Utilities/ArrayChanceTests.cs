/*
 * Pins how ArrayChance.ItemAt maps a draw from 0 to 1 onto weighted items.
 */
namespace MergeCards.Tests.App.Utilities;

public class ArrayChanceTests
{
    /// <summary>
    /// The weights 1, 0, 1 and 2 total 4, so the shares end at 0.25, 0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData(0f, "a")]
    [InlineData(0.25f, "a")]
    [InlineData(0.5f, "b")]
    [InlineData(0.5000001f, "c")]
    [InlineData(1f, "c")]
    public void A_draw_on_a_boundary_goes_to_the_earlier_item(float draw, string expected) =>
        Assert.Equal(expected, ArrayChance.ItemAt([(1, "a"), (0, "never"), (1, "b"), (2, "c")], draw));

    [Fact]
    public void A_draw_above_the_last_share_takes_the_last_item_that_has_a_chance()
    {
        // Twelve twelfths add up to just under 1 in single precision.
        (float, int)[] chances = [.. Enumerable.Range(1, 12).Select(item => (1f, item)), (0, 13)];

        Assert.Equal(12, ArrayChance.ItemAt(chances, draw: 1));
    }
}
