/*
 * Parses the options of the gallery command and runs the exhibits whose names match. Create ties
 * the parsed values to Run, which visits the exhibits in parallel through TryVisit, counts the
 * failures and turns them into the exit code.
 */
using System.CommandLine;

namespace Workbench.Gallery;

/// <summary>"gallery DIR": writes a picture of every screen, clip and sprite.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--language")
        {
            Description = "The code of the localization table",
            DefaultValueFactory = _ => "en",
        }.AcceptOnlyFromAmong("en", "ru", "es", "fr", "it", "de");
        var width = new Option<int>("--width")
        {
            Description = "The width of a screen's picture, in pixels",
            DefaultValueFactory = _ => Studio.DefaultWidth,
        };
        var only = new Option<string>("--only") { Description = "Only the exhibits with this text in their names" };

        var command = new Command("gallery", "Writes a PNG of every screen, clip and sprite.")
        {
            folder,
            language,
            width,
            only,
        };
        command.SetAction(line => Run(
            line.GetRequiredValue(folder).FullName,
            line.GetRequiredValue(language),
            line.GetValue(width),
            line.GetValue(only)));
        return command;
    }

    private static int Run(string folder, string language, int width, string? only)
    {
        // Without --only the filter is the empty text, which each name contains, so all exhibits
        // run.
        var exhibits = Exhibit.All.Where(e => e.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        // The counting itself drives the visits, so errors may be printed in any order.
        var failed = exhibits.AsParallel().Count(exhibit => !TryVisit(exhibit, folder, language, width));
        Console.WriteLine($"{exhibits.Count - failed} of {exhibits.Count} exhibits written to {folder}");
        // A filter that matches nothing also gives 1, so a misspelt name does not pass for
        // success.
        return failed == 0 && exhibits.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns an exception, such as the one Studio throws for a raw localization key, into a printed
    /// line and false, so that one broken exhibit does not stop the others.
    /// </summary>
    private static bool TryVisit(Exhibit exhibit, string folder, string language, int width)
    {
        try
        {
            exhibit.Visit(language, folder, width);
            return true;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{exhibit.Name}: {e}");
            return false;
        }
    }
}
