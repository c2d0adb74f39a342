namespace Workbench.Soak.Play;

/// <summary>The bot's own chance, apart from the game's.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public bool Chance(double probability) => _random.NextDouble() < probability;

    /// <summary>Both ends included.</summary>
    public int Between(int min, int max) => _random.Next(min, max + 1);

    public double UpTo(double max) => _random.NextDouble() * max;

    public T OneOf<T>(IReadOnlyList<T> options) => options[_random.Next(options.Count)];

    public T Weighted<T>(IReadOnlyList<(double Weight, T Option)> table)
    {
        var draw = UpTo(table.Sum(row => row.Weight));
        return table.FirstOrDefault(row => (draw -= row.Weight) < 0, table[^1]).Option;
    }

    /// <summary>A time away from the game: mostly short, now and then past a midnight or a deadline.</summary>
    public TimeSpan Absence() => TimeSpan.FromSeconds(UpTo(Weighted(
    [
        (60, TimeSpan.FromSeconds(10)),
        (30, TimeSpan.FromMinutes(30)),
        (8, TimeSpan.FromHours(30)),
        (2, TimeSpan.FromDays(8)),
    ]).TotalSeconds));
}
