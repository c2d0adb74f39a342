using System.Numerics;

namespace MergeCards.Platform.Graphics;

/// <summary>Tells how much room a text takes when painted.</summary>
public interface ITextMeasurer
{
    /// <summary>The size of the text when wrapped at <paramref name="width"/>, in the units of the font size.</summary>
    Vector2 Measure(string text, float fontSize, float lineSpacing, float width);
}
