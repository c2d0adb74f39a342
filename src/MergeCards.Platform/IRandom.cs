namespace MergeCards.Platform;

/// <summary>The game's only source of chance; a seed makes it repeat.</summary>
public interface IRandom
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    double Value();

    /// <summary>
    /// An integer from <paramref name="min"/> to below <paramref name="max"/>; min if the range is empty.
    /// </summary>
    int Range(int min, int max);

    double Range(double min, double max);
}
