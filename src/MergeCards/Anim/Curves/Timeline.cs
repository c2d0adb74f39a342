namespace MergeCards.Anim.Curves;

/// <summary>Searches lists that are in ascending time.</summary>
internal static class Timeline
{
    /// <summary>The index of the last key at or before <paramref name="time"/>; 0 if there is none.</summary>
    public static int IndexAt<T>(IReadOnlyList<T> keys, Func<T, double> timeOf, double time)
    {
        var (low, high) = (0, keys.Count);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = time < timeOf(keys[middle]) ? (low, middle) : (middle, high);
        }

        return low;
    }
}
