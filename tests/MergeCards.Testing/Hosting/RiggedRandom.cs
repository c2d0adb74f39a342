using MergeCards.Platform;

namespace MergeCards.Testing.Hosting;

/// <summary>Seeded chance, on which a test can put its thumb.</summary>
public sealed class RiggedRandom(IRandom fair) : IRandom
{
    private readonly Dictionary<int, Queue<int>> _scripts = [];

    /// <summary>While set, what every draw from 0 to 1 gives. Draws from a range stay fair.</summary>
    public double? Pinned { get; set; }

    public double Value() => Pinned ?? fair.Value();

    /// <summary>Decides the next draws of a whole number below <paramref name="max"/>; later ones are fair.</summary>
    public void Script(int max, params int[] draws) => _scripts[max] = new Queue<int>(draws);

    public int Range(int min, int max) =>
        _scripts.TryGetValue(max, out var script) && script.TryDequeue(out var draw) ? draw : fair.Range(min, max);

    public double Range(double min, double max) => fair.Range(min, max);
}
