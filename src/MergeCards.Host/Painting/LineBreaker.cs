using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>Breaks a text into lines no wider than a box: at blanks, and inside a word only when it must.</summary>
internal sealed class LineBreaker(SKFont font, float width)
{
    // A text laid out at its own measured width must not wrap because that width was rounded on its way back.
    private const float Slack = 0.25f;
    private const string Ellipsis = "…";

    public List<string> Wrap(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var rest = paragraph;
            do
            {
                var length = FirstLineLength(rest);
                lines.Add(length < rest.Length ? rest[..length].TrimEnd(' ') : rest);
                rest = rest[length..].TrimStart(' ');
            }
            while (rest.Length > 0);
        }

        return lines;
    }

    /// <summary>As much of the text as fits one line together with a closing ellipsis.</summary>
    public string Abridge(string text) =>
        text[..Fitting(text, width - font.MeasureText(Ellipsis))].TrimEnd(' ') + Ellipsis;

    private int FirstLineLength(string text)
    {
        var fitting = Fitting(text, width);
        if (fitting == text.Length)
        {
            return fitting;
        }

        var blank = text.LastIndexOf(' ', fitting);
        return blank > 0 ? blank : Math.Max(fitting, char.IsSurrogatePair(text, 0) ? 2 : 1);
    }

    private int Fitting(string text, float room) =>
        font.MeasureText(text) <= room + Slack ? text.Length : font.BreakText(text, room + Slack);
}
