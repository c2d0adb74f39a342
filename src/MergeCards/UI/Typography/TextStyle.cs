namespace MergeCards.UI.Typography;

/// <summary>The look of a text. The alpha of its colour has no effect: the node's opacity decides that.</summary>
public readonly record struct TextStyle(
    FontFace Font,
    Color Color,
    TextGradient? Gradient = null,
    Color? OutlineColor = null,
    float? OutlineWidth = null,
    TextUnderlay? Underlay = null)
{
    /// <summary>A copy of the face's material with this style's outline and underlay, for one text to own.</summary>
    public TextMaterial CreateMaterial()
    {
        var material = Font.Material with { OutlineColor = OutlineColor, OutlineWidth = OutlineWidth };
        TextUnderlay.ApplyTo(this, material);
        return material;
    }
}
