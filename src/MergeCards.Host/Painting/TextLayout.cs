/*
 * Turns a string into positioned glyph runs. The constructor does the costly work once: it breaks
 * the text, shapes each line and measures the ink. A painter then takes the first line's height
 * from FirstBaseline, each line's start from LineLeft, and goes down by LineStep. The glyph runs
 * belong to the layout and die with it.
 */
using System.Numerics;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>A text broken into lines and shaped, ready to be measured and painted.</summary>
internal sealed class TextLayout : IDisposable
{
    private readonly float _ascent;
    private readonly float _descent;
    private readonly float _inkTop;
    private readonly float _inkBottom;

    public TextLayout(string text, SKFont font, float lineSpacing, float width, float? maxHeight)
    {
        // Skia gives the ascent as a negative number, hence the sign. Break reads these heights
        // and LineStep, so they are set before it runs.
        var metrics = font.Metrics;
        (_ascent, _descent, CapHeight) = (-metrics.Ascent, metrics.Descent, metrics.CapHeight);
        // Spacing counts in hundredths of the font size: at size 40, a spacing of -10 takes 4 off
        // each step.
        LineStep = _ascent + _descent + font.Size * lineSpacing / 100;

        var lines = Break(text, new LineBreaker(font, width), maxHeight);
        Lines = [.. lines.Select(line => (SKTextBlob.Create(line, font), font.MeasureText(line)))];
        Size = text.Length == 0
            ? Vector2.Zero
            : new Vector2(Lines.Max(line => line.Width), _ascent + LastBaseline + _descent);

        font.MeasureText(lines[0], out var firstInk);
        font.MeasureText(lines[^1], out var lastInk);
        (_inkTop, _inkBottom) = (firstInk.Top, LastBaseline + lastInk.Bottom);
    }

    /// <summary>An empty line has no glyphs.</summary>
    public (SKTextBlob? Glyphs, float Width)[] Lines { get; }

    public Vector2 Size { get; }

    public float LineStep { get; }

    public float CapHeight { get; }

    private float LastBaseline => (Lines.Length - 1) * LineStep;

    public static float LineLeft(SKRect box, TextAlignment alignment, float lineWidth) =>
        (alignment & (TextAlignment.Left | TextAlignment.Right)) switch
        {
            TextAlignment.Left => box.Left,
            TextAlignment.Right => box.Right - lineWidth,
            _ => box.MidX - lineWidth / 2,
        };

    public float FirstBaseline(SKRect box, TextAlignment alignment) =>
        (alignment & ~(TextAlignment.Left | TextAlignment.Center | TextAlignment.Right)) switch
        {
            TextAlignment.Top => box.Top + _ascent,
            TextAlignment.Bottom => box.Bottom - _descent - LastBaseline,
            TextAlignment.Midline => box.MidY - (_inkTop + _inkBottom) / 2,
            _ => box.MidY + (CapHeight - LastBaseline) / 2,
        };

    public void Dispose()
    {
        foreach (var (glyphs, _) in Lines)
        {
            glyphs?.Dispose();
        }
    }

    private List<string> Break(string text, LineBreaker breaker, float? maxHeight)
    {
        var lines = breaker.Wrap(text);
        if (maxHeight is not { } height)
        {
            return lines;
        }

        // The first line shows even in a box that is lower than a line, as one-line boxes are.
        var room = 1 + Math.Max(0, (int)((height - _ascent - _descent) / LineStep + 0.01f));
        // With room for three of five lines, two stay as they are and the other three are joined
        // into one for the breaker to shorten.
        return lines.Count <= room
            ? lines
            : [.. lines[..(room - 1)], breaker.Abridge(string.Join(' ', lines[(room - 1)..]))];
    }
}
