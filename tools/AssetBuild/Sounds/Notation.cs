using System.Text.RegularExpressions;

namespace AssetBuild.Sounds;

/// <summary>
/// Reads a track, one word to a step: "C#5" is a note, "C4+E4" a chord, "C4>C6" a glide, "-" holds the step before
/// and "." rests. "|" and the end of a line close a bar, and all bars must be equally long.
/// </summary>
internal static partial class Notation
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string SemitonesFromC = "C D EF G A B";
    private const double MiddleC = 261.6256;

    /// <summary>The track's steps, with its repeats written out.</summary>
    public static string[] Steps(Track track)
    {
        var bars = track.Notes
            .SelectMany(line => line.Split('|'))
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        if (bars.Find(bar => bar.Length != bars[0].Length) is { } odd)
        {
            throw new FormatException($"The bar \"{string.Join(' ', odd)}\" is not {bars[0].Length} steps long.");
        }

        return
        [
            .. Enumerable.Repeat(Rest, track.Start),
            .. Enumerable.Repeat(bars.SelectMany(bar => bar), track.Repeat).SelectMany(steps => steps),
        ];
    }

    public static IEnumerable<Note> Notes(string[] steps, Dictionary<string, string>? chords)
    {
        foreach (var (start, word) in steps.Index().Where(step => step.Item is not (Hold or Rest)))
        {
            var length = 1 + steps.Skip(start + 1).TakeWhile(next => next == Hold).Count();
            foreach (var voice in (chords?.GetValueOrDefault(word) ?? word).Split('+'))
            {
                var glide = voice.Split('>');
                yield return new Note(start, length, Frequency(glide[0]), Frequency(glide[^1]));
            }
        }
    }

    private static double Frequency(string name)
    {
        if (!NoteName().IsMatch(name))
        {
            throw new FormatException($"\"{name}\" is neither a note nor a chord.");
        }

        var semitone = SemitonesFromC.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = name[^1] - '4';
        return MiddleC * Math.Pow(2, octave + semitone / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
