using System.Numerics;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>Sets texts in the game's one typeface, and remembers the layouts that are in use.</summary>
public sealed class Typesetter(string fontPath) : ITextMeasurer, IDisposable
{
    private const float Narrowing = 0.86f;
    private const int LayoutsPerSweep = 256;

    private readonly Lazy<SKTypeface> _typeface = new(
        () => SKTypeface.FromFile(fontPath) ?? throw new FileNotFoundException("The font cannot be read", fontPath));

    private readonly Dictionary<float, SKFont> _fonts = [];
    private readonly AgingCache<Request, TextLayout> _layouts = new();
    private int _sweepAt = LayoutsPerSweep;

    public Vector2 Measure(string text, float fontSize, float lineSpacing, float width) =>
        Layout(text, fontSize, lineSpacing, width, maxHeight: null).Size;

    public void Dispose()
    {
        _layouts.Dispose();
        foreach (var font in _fonts.Values)
        {
            font.Dispose();
        }

        if (_typeface.IsValueCreated)
        {
            _typeface.Value.Dispose();
        }
    }

    internal SKFont Font(float size)
    {
        if (!_fonts.TryGetValue(size, out var font))
        {
            // Unhinted and linear, so that a text measures the same at whatever scale it is painted.
            _fonts[size] = font = new SKFont(_typeface.Value, size, Narrowing)
            {
                Embolden = true,
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
                Edging = SKFontEdging.Antialias,
            };
        }

        return font;
    }

    /// <summary>The layout is good until the next call.</summary>
    /// <param name="maxHeight">The height at which the text is cut off with an ellipsis, if it is.</param>
    internal TextLayout Layout(string text, float fontSize, float lineSpacing, float width, float? maxHeight)
    {
        var request = new Request(text, fontSize, lineSpacing, width, maxHeight);
        if (_layouts.Find(request) is { } layout)
        {
            return layout;
        }

        if (_layouts.Count >= _sweepAt)
        {
            _layouts.Sweep();
            _sweepAt = _layouts.Count + LayoutsPerSweep;
        }

        return _layouts.Add(request, new TextLayout(text, Font(fontSize), lineSpacing, width, maxHeight));
    }

    private readonly record struct Request(
        string Text, float FontSize, float LineSpacing, float Width, float? MaxHeight);
}
