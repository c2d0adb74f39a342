namespace MergeCards.UI.Typography;

/// <summary>
/// A second copy of the glyphs beneath a text: a shadow when it is offset, a rim when it is dilated. Lengths are in the
/// units of <see cref="TextMaterial"/>.
/// </summary>
public sealed record TextUnderlay(
    Color UnderlayColor,
    float UnderlayOffsetX = 0,
    float UnderlayOffsetY = 0,
    float UnderlayDilate = 0,
    float UnderlaySoftness = 0) : ITextStyleProperty
{
    public static readonly TextUnderlay U_672D4A = Shadow(Color.FromBytes(103, 45, 74), depth: 1);
    public static readonly TextUnderlay O_672D4A = Rim(Color.FromBytes(103, 45, 74), width: 0.5f);
    public static readonly TextUnderlay O_145F27 = Rim(Color.FromBytes(20, 95, 39), width: 1);
    public static readonly TextUnderlay M_U_BLUE = Rim(Color.FromBytes(0, 56, 76), width: 0.573f);
    public static readonly TextUnderlay M_U_BLACK = Shadow(Color.FromBytes(0, 0, 0, 128), depth: 0.66f);
    public static readonly TextUnderlay M_U_ACF1FF = Shadow(Color.FromBytes(172, 241, 255), depth: 0.66f);
    public static readonly TextUnderlay M_U_672D4A = M_U_BLACK;

    /// <summary>Puts the style's underlay on a material, or switches the material's own off.</summary>
    public static void ApplyTo(TextStyle style, TextMaterial material)
    {
        material.UnderlayOn = false;
        style.Underlay?.Apply(material);
    }

    public void Apply(TextMaterial material)
    {
        material.UnderlayOffsetX = UnderlayOffsetX;
        material.UnderlayOffsetY = UnderlayOffsetY;
        material.UnderlayDilate = UnderlayDilate;
        material.UnderlaySoftness = UnderlaySoftness;
        material.UnderlayColor = UnderlayColor;
        material.UnderlayOn = true;
    }

    private static TextUnderlay Shadow(Color color, float depth) => new(color, UnderlayOffsetY: -depth);

    private static TextUnderlay Rim(Color color, float width) => new(color, UnderlayDilate: width);
}
