/*
 * Tests the match rules on bare blocks, without a scene: which cells belong to a group, and which
 * levels a new ball may take. Lay fills a storage and hands it back with a checker that reads the
 * same storage.
 */
using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;
using MergeCards.Platform.Sdks;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Match3;

public class MatchCheckerTests
{
    [Fact]
    public void Chip_links_balls_of_the_seeds_level_but_starts_no_group_itself() => BareUi.Run(_ =>
    {
        var (storage, checker) = Lay((0, 0, 2), (1, 0, null), (2, 0, 2), (1, 1, 3));
        int Size(int x, params Cell[] skipped) => checker.FindMatches(storage[new Cell(x, 0)]!, skipped).Count;

        // From either 2 the chip bridges to the other, which gives 3; the ball of level 3 above
        // stays out. A chip as seed finds itself alone, and skipping (2, 0) leaves ball and chip.
        Assert.Equal([3, 1, 3, 2], [Size(0), Size(1), Size(2), Size(0, new Cell(2, 0))]);
    });

    [Fact]
    public void New_ball_may_copy_a_neighbour_unless_that_is_a_chip_or_too_high() => BareUi.Run(_ =>
    {
        var checker = Lay((0, 4, 5), (2, 4, 4), (1, 3, null)).Checker;

        var chances = checker.GetChances(new Cell(1, 4));

        // The shares add up to 1, and -1 means that no neighbour is copied. Only the 4 on the
        // right qualifies: the 5 is too high, below lies a chip, and above the board ends.
        Assert.Equal([(0.4f, -1), (0.15f, -1), (0.15f, 4), (0.15f, -1), (0.15f, -1)], chances);
    });

    /// <param name="pieces">One without a level is a chip.</param>
    private static (BlockStorage Storage, InternalMatchChecker Checker) Lay(params (int X, int Y, int? Level)[] pieces)
    {
        var storage = new BlockStorage();
        foreach (var (x, y, level) in pieces)
        {
            storage.AddBlock(level is { } gem
                ? new DraggableBlock(gem, new Cell(x, y), dragHandler: null, Ext.False, immediately: true)
                : new UniversalBlock(Currency.PayPal, new Cell(x, y), dragHandler: null, Ext.False));
        }

        return (storage, new InternalMatchChecker(storage));
    }
}
