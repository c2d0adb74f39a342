/*
 * Declares the options, turns their text into a LaunchOptions and hands that to the caller's
 * launch function, whose result becomes the exit code. Seed and size have parsers of their own,
 * which report bad text as a parse error; then the launch function does not run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using MergeCards.Desktop.Windowing;
using SkiaSharp;

namespace MergeCards.Desktop;

/// <summary>The program's options, with their help and their errors.</summary>
internal static class CommandLine
{
    private const int MinSide = 90;
    private const int MaxSide = 8192;

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the save and the logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Deals the same cards on every run",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "The window's size, such as 450x800",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        // The accepted words must match RendererKind's names apart from case, because the action
        // below passes them to Enum.Parse.
        var renderer = new Option<string>("--renderer")
        {
            Description = "What paints the picture",
            DefaultValueFactory = _ => "auto",
        }.AcceptOnlyFromAmong("auto", "gpu", "cpu");

        var command = new RootCommand("Merge Cards: drop cards on four columns and merge them, for play money.")
        {
            dataDir, seed, size, renderer,
        };
        // Without a seed a random one is drawn, so runs differ; a missing size stays null, and the
        // window is then fitted to the display.
        command.SetAction(line => launch(new LaunchOptions(
            line.GetRequiredValue(dataDir),
            line.GetValue(seed) ?? Random.Shared.Next(),
            line.GetValue(size),
            Enum.Parse<RendererKind>(line.GetRequiredValue(renderer), ignoreCase: true))));

        var parsed = command.Parse(args);
        if (parsed.Action is System.CommandLine.Invocation.ParseErrorAction errors)
        {
            // Leaves just the error message, without the whole help text after it.
            errors.ShowHelp = false;
        }

        return parsed.Invoke();
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The invariant culture keeps the accepted signs the same on every machine; a negative
        // seed such as -5 is valid.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var seed))
        {
            return seed;
        }

        result.AddError($"'{text}' is not a seed: give a whole number.");
        return null;
    }

    private static SKSizeI? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The text must split into exactly two parts: 450x800 gives 450 and 800, while 450x800x2
        // gives three and is refused.
        if (text.Split('x', 'X') is [var first, var second]
            && IsSide(first, out var width)
            && IsSide(second, out var height))
        {
            return new SKSizeI(width, height);
        }

        result.AddError($"'{text}' is not a size: give WxH, each from {MinSide} to {MaxSide}, such as 450x800.");
        return null;

        // NumberStyles.None takes digits only, so signs and spaces fail; both limits are
        // themselves allowed.
        static bool IsSide(string text, out int side) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
                && side is >= MinSide and <= MaxSide;
    }
}
