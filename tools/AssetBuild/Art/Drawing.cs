/*
 * Turns an SVG file into a checked drawing and renders it at any pixel size. Load reads the size
 * and border, rejects bad values with an error that names the file, and merges in the shared
 * definitions, so the markup it keeps needs no other file. Rasterize parses that markup anew on
 * each call and scales the picture to the size asked for.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace AssetBuild.Art;

/// <summary>One SVG source, checked and made self-contained. Its size is in points.</summary>
internal sealed record Drawing(string File, string Markup, float Width, float Height, Border? Border)
{
    public static Drawing Load(string file, SharedDefinitions definitions)
    {
        var root = SvgMarkup.Load(file);
        // Exactly one positive number passes. A missing attribute gives null and "24px" gives NaN,
        // and neither matches.
        if (Numbers(root.Attribute("width")) is not [> 0 and var width]
            || Numbers(root.Attribute("height")) is not [> 0 and var height])
        {
            throw new SourceException(file, "The root needs a width and a height in points, without units.");
        }

        // No attribute means no border. Otherwise four numbers are needed, none negative, and the
        // middle must be larger than nothing: 20 and 20 across a width of 40 is refused. NaN fails
        // the comparisons too.
        Border? border = Numbers(root.Attribute("data-border")) switch
        {
            null => null,
            [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
                when left + right < width && top + bottom < height => new Border(left, top, right, bottom),
            _ => throw new SourceException(
                file, "data-border must be \"left top right bottom\" and leave a middle to stretch."),
        };

        // Must come before the markup is written out, or the text would lack the definitions it
        // refers to.
        definitions.MergeInto(root, file);
        return new Drawing(file, root.ToString(SaveOptions.DisableFormatting), width, height, border);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. Width and height scale separately, so a
    /// size with other proportions stretches the picture.
    /// </summary>
    public SKBitmap Rasterize(int width, int height)
    {
        using var svg = new SKSvg();
        // Has to be set before the markup is parsed, as the fonts are looked up then.
        svg.Settings.TypefaceProviders = [new InterTypefaceProvider()];
        // The picture belongs to the SKSvg, so it is drawn before that is disposed of.
        var picture = Record(svg);

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Width, height / Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private SKPicture Record(SKSvg svg)
    {
        try
        {
            // The exception for a missing picture is caught just below as well, so this failure
            // also ends up as a SourceException with the file's name.
            return svg.FromSvg(Markup) ?? throw new InvalidDataException("It holds no picture.");
        }
        catch (Exception error)
        {
            // The library has no exception type of its own for bad input.
            throw new SourceException(File, $"Cannot be drawn. {error.Message}");
        }
    }

    /// <summary>The numbers in an attribute, with NaN for whatever is not one.</summary>
    private static float[]? Numbers(XAttribute? attribute) => attribute?.Value
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
        .ToArray();
}
