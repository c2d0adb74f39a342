using MergeCards.Platform;

namespace MergeCards.Host;

/// <summary>Chance that repeats: the same seed gives the same numbers.</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public double Value() => _random.NextDouble();

    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public double Range(double min, double max) => min + (max - min) * Value();
}
