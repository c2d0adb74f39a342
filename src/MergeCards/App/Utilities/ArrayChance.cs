namespace MergeCards.App.Utilities;

/// <summary>Weighted random picks. The exact arithmetic decides how cards are dealt, so it stays in floats.</summary>
public static class ArrayChance
{
    /// <summary>Picks an item with the chance of its weight over the total. Some weight must be positive.</summary>
    public static T RandItem<T>(IReadOnlyList<(float Weight, T Item)> chances) =>
        ItemAt(chances, (float)Engine.Random.Value());

    /// <summary>The first item whose running share of the total weight reaches <paramref name="draw"/>.</summary>
    internal static T ItemAt<T>(IReadOnlyList<(float Weight, T Item)> chances, float draw)
    {
        var total = chances.Aggregate(0f, (sum, chance) => sum + chance.Weight);
        float share = 0;
        foreach ((var weight, var item) in chances)
        {
            share += weight / total;
            if (draw <= share)
            {
                return item;
            }
        }

        // Rounding can leave the last share just short of 1.
        return chances.Last(chance => chance.Weight > 0).Item;
    }
}
