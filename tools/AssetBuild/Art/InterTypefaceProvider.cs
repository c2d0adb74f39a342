using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace AssetBuild.Art;

/// <summary>Answers every request for a font with Inter Bold, so that art never depends on installed fonts.</summary>
internal sealed class InterTypefaceProvider : ITypefaceProvider
{
    public SKTypeface FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        InterFont.Typeface;
}
