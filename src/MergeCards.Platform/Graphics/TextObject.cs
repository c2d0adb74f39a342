namespace MergeCards.Platform.Graphics;

/// <summary>A text in the game's typeface, wrapped at the width of the object's box.</summary>
public sealed class TextObject(Stage stage, string name) : DisplayObject(stage, name)
{
    public string Text { get; set => Set(ref field, value); } = "";

    /// <summary>The em size, in stage units.</summary>
    public float FontSize { get; set => Set(ref field, value); }

    /// <summary>Added to the distance between lines, in hundredths of an em.</summary>
    public float LineSpacing { get; set => Set(ref field, value); }

    /// <summary>The colour of the glyphs' face. Its alpha fades the outline and the underlay too.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>Shades the face of each line, multiplying <see cref="Color"/>.</summary>
    public TextGradient? Gradient { get; set => Set(ref field, value); }

    /// <remarks>Its value decides whether it changed, so a material is not to be altered once it is set.</remarks>
    public TextMaterial Material { get; set => Set(ref field, value); } = new();

    public TextAlignment Alignment { get; set => Set(ref field, value); } = TextAlignment.Center | TextAlignment.Capline;

    /// <summary>Whether text that does not fit the box is cut off with an ellipsis; otherwise it overflows.</summary>
    public bool Ellipsis { get; set => Set(ref field, value); }

    /// <summary>The width without wrapping. Measurements are cached, so asking every frame is cheap.</summary>
    public float PreferredWidth => Stage.TextMeasurer.Measure(Text, FontSize, LineSpacing, float.PositiveInfinity).X;

    /// <summary>The height when wrapped at the given width.</summary>
    public float PreferredHeight(float width) => Stage.TextMeasurer.Measure(Text, FontSize, LineSpacing, width).Y;
}
