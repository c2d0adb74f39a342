/*
 * Turns the command line into a soak and its outcome into an exit code. One seed is played in this
 * process; for more, SoakRange starts this same command once per seed and reads the exit code of
 * each.
 */
using System.CommandLine;

namespace Workbench.Soak;

/// <summary>"soak": lets an impatient player loose on the game, and fails when the game does not hold.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = Number("--seed", "The same seed plays the same game", 1);
        var moves = Number("--moves", "How many cards to play for each seed", 2000);
        // SoakRange leaves this option out when it starts a process for one seed, so the default
        // must stay 1: a higher one would make each process start a range of its own.
        var seeds = Number("--seeds", "How many seeds to play, counting up from --seed", 1);
        var jobs = Number("--jobs", "How many seeds to play side by side", Environment.ProcessorCount);
        var pictures = new Option<DirectoryInfo>("--pictures")
        {
            Description = "Where the picture of a failure goes",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("artifacts", "soak")),
        };

        var command = new Command("soak", "Plays impatiently and at random, and checks that the game holds.")
        {
            seed, moves, seeds, jobs, pictures,
        };
        command.SetAction(line =>
        {
            var folder = line.GetRequiredValue(pictures).FullName;
            var first = new SoakRun(line.GetValue(seed), line.GetValue(moves), folder);
            var held = line.GetValue(seeds) == 1
                ? first.Play()
                : SoakRange.Play(first, line.GetValue(seeds), line.GetValue(jobs));
            return held ? 0 : 1;
        });
        return command;
    }

    private static Option<int> Number(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            // A default has no token and passes. Text that is no number also passes here, and is
            // left to the library's own conversion to an int. "0" parses and is refused.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
            {
                result.AddError($"{name} must be at least 1.");
            }
        });
        return option;
    }
}
