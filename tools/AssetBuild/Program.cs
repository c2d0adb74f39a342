/*
 * Defines the command line, with one command that runs the whole build and one that draws chosen
 * sprites on a sheet. The sources option is created first because both command functions capture
 * it. Parsing picks the command, and its action runs inside ReportingErrors, whose result becomes
 * the exit code of the process.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using AssetBuild;
using AssetBuild.Art;
using SkiaSharp;

// Being recursive, the option is accepted after a subcommand's name as well as before it.
var sources = new Option<string>("--sources")
{
    Description = "The folder of asset sources.",
    DefaultValueFactory = _ => "assets",
    Recursive = true,
};
// A missing folder becomes a parse error, so the command's action does not run.
sources.Validators.Add(result =>
{
    if (!Directory.Exists(result.GetValueOrDefault<string>()))
    {
        result.AddError($"There is no folder '{result.GetValueOrDefault<string>()}'.");
    }
});

var root = new RootCommand("Turns the sources of art, sounds and texts into what the game loads.")
{
    sources,
    BuildCommand(),
    SheetCommand(),
};
return root.Parse(args).Invoke();

Command BuildCommand()
{
    var output = new Argument<string>("output") { Description = "The folder to fill." };
    var cache = new Option<string>("--cache") { Description = "Where to note what is up to date.", Required = true };
    var command = new Command("build", "Build everything whose sources changed.") { output, cache };
    command.SetAction(line => ReportingErrors(() => AssetPipeline.Run(
        line.GetRequiredValue(sources), line.GetRequiredValue(output), line.GetRequiredValue(cache))));
    return command;
}

Command SheetCommand()
{
    var output = new Argument<string>("output") { Description = "The PNG file to write." };
    var keys = new Argument<string[]>("keys")
    {
        Description = "Prefixes of the keys to show, or regular expressions that match from a key's start.",
    };
    var ground = new Option<string>("--ground") { Description = "As #rrggbb.", DefaultValueFactory = _ => "#5a6b7d" };
    var scale = new Option<float>("--scale") { Description = "Pixels a point.", DefaultValueFactory = _ => 2 };
    var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 1600 };
    var command = new Command("sheet", "Draw sprites on a contact sheet.") { output, keys, ground, scale, width };
    command.SetAction(line => ReportingErrors(() =>
    {
        // The group ties "^" to each alternative; in "^ui|card" the second could match anywhere in
        // a key. The keys "ui" and "card" give "^(?:ui|card)", and no keys at all give a pattern
        // that matches each sprite.
        var wanted = new Regex($"^(?:{string.Join('|', line.GetValue(keys) ?? [])})");
        var art = new ArtFolder(Path.Combine(line.GetRequiredValue(sources), "art"));
        var sheet = new ContactSheet(SKColor.Parse(line.GetValue(ground)), line.GetValue(scale), line.GetValue(width));
        File.WriteAllBytes(line.GetRequiredValue(output), sheet.Draw(art.LoadSprites(wanted.IsMatch)));
    }));
    return command;
}

// "file : error : text" is the form that MSBuild and editors pick up.
static int ReportingErrors(Action action)
{
    // Expected failures become one line and exit code 1. The general kinds include a malformed key
    // pattern or colour, both ArgumentExceptions, and a file that cannot be read or written. Any
    // other exception leaves this method uncaught.
    try
    {
        action();
        return 0;
    }
    catch (SourceException error)
    {
        Console.Error.WriteLine($"{error.File} : error : {error.Problem}");
    }
    catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"AssetBuild : error : {error.Message}");
    }

    return 1;
}
