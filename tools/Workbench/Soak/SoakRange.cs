using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading.Tasks;

namespace Workbench.Soak;

/// <summary>Plays a range of seeds, each in a process of its own, so that they do not share a heap.</summary>
internal static class SoakRange
{
    /// <returns>Whether the game held for all of them.</returns>
    public static bool Play(SoakRun first, int seeds, int jobs)
    {
        var total = new Coverage();
        var failed = new SortedSet<int>();
        var range = Enumerable.Range(first.Seed, seeds);
        var oneByOne = Partitioner.Create(range, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            var (held, report) = PlayApart(first with { Seed = seed });
            lock (total)
            {
                total.AddFrom(report);
                Console.WriteLine($"Seed {seed} {(held ? "held" : "FAILED")}");
                if (!held)
                {
                    failed.Add(seed);
                }
            }
        });

        Console.WriteLine(total);
        Console.WriteLine(failed.Count == 0
            ? $"All {seeds} seeds held for {first.Moves} moves each."
            : $"{failed.Count} of {seeds} seeds FAILED: {string.Join(", ", failed)}");
        return failed.Count == 0;
    }

    // A failure is told on the error stream, which the process shares with this one.
    private static (bool Held, string Report) PlayApart(SoakRun run)
    {
        string[] arguments =
        [
            typeof(SoakRange).Assembly.Location, "soak",
            "--seed", $"{run.Seed}", "--moves", $"{run.Moves}", "--pictures", run.PictureFolder,
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var report = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, report);
    }
}
