using MergeCards.Platform;

namespace MergeCards.Testing.Hosting;

/// <summary>Seeded chance, on which a test can put its thumb.</summary>
public sealed class RiggedRandom(IRandom fair) : IRandom
{
    /// <summary>While set, what every draw from 0 to 1 gives. Draws from a range stay fair.</summary>
    public double? Pinned { get; set; }

    public double Value() => Pinned ?? fair.Value();

    public int Range(int min, int max) => fair.Range(min, max);

    public double Range(double min, double max) => fair.Range(min, max);
}
