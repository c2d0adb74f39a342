/*
 * Combines a face, a fill colour and an optional outline and underlay into fixed style values. Txt
 * wraps most of them in factories, and each text node then calls CreateMaterial on its style for a
 * material of its own. The fill is not part of that material: the node sets it on the renderer,
 * with its own opacity as alpha.
 */
using static MergeCards.UI.Typography.FontFace;
using static MergeCards.UI.Typography.TextUnderlay;

namespace MergeCards.UI.Typography;

/// <summary>The named text styles. Screens reach them through the factories of <see cref="Txt"/>.</summary>
public static class TxtPreset
{
    /// <summary>
    /// These colours must stay above the styles: static fields initialise in textual order, so a
    /// style placed before its colour would copy a default value.
    /// </summary>
    private static readonly Color Brick = Color.FromBytes(148, 55, 51);
    private static readonly Color Moss = Color.FromBytes(35, 87, 19);
    private static readonly Color Forest = Color.FromBytes(20, 95, 39);
    private static readonly Color Petrol = Color.FromBytes(0, 56, 76);
    private static readonly Color Navy = Color.FromBytes(34, 45, 101);
    private static readonly Color Sky = Color.FromBytes(85, 222, 255);
    private static readonly Color Cyan = Color.FromBytes(0, 230, 255);
    private static readonly Color Chocolate = Color.FromBytes(111, 48, 0);
    private static readonly Color Tan = Color.FromBytes(166, 121, 93);
    private static readonly Color Charcoal = Color.FromBytes(76, 76, 76);

    public static readonly TextStyle C_WhiteSG = new(Font, TxtColor.White, Underlay: U_672D4A);
    public static readonly TextStyle C_WhiteOG = new(Font, TxtColor.White, Underlay: O_672D4A);
    /// <summary>
    /// Forest has the same bytes as the O_145F27 rim, so the 0.5 outline and the rim dilated by 1
    /// share one green; change both together.
    /// </summary>
    public static readonly TextStyle C_WhiteOGREEN =
        new(Font, TxtColor.White, OutlineColor: Forest, OutlineWidth: 0.5f, Underlay: O_145F27);

    public static readonly TextStyle White = new(Mazzard, TxtColor.White);
    /// <summary>
    /// Equal to White in every part, yet Txt.WhiteB depends on it separately.
    /// </summary>
    public static readonly TextStyle WhiteB = new(Mazzard, TxtColor.White);
    /// <summary>
    /// With no OutlineWidth given, CreateMaterial sets the material's width to null, not to the
    /// face's own.
    /// </summary>
    public static readonly TextStyle WhiteR = new(Mazzard, TxtColor.White, OutlineColor: Brick);
    /// <summary>
    /// M_U_672D4A is the same object as M_U_BLACK, so this looks exactly like WhiteSBlack.
    /// </summary>
    public static readonly TextStyle WhiteS = new(Mazzard, TxtColor.White, Underlay: M_U_672D4A);
    public static readonly TextStyle WhiteSB = new(Mazzard, TxtColor.White, Underlay: M_U_BLUE);
    public static readonly TextStyle WhiteSBlack = new(Mazzard, TxtColor.White, Underlay: M_U_BLACK);

    public static readonly TextStyle TxtLightBlue = new(Mazzard, Sky, OutlineColor: Petrol);
    public static readonly TextStyle LightBlue = new(Mazzard, Cyan);
    public static readonly TextStyle LightBlueSB = new(Mazzard, TxtColor.Blue, Underlay: M_U_BLUE);
    public static readonly TextStyle BlueS = new(Mazzard, Petrol, OutlineColor: TxtColor.Blue);
    public static readonly TextStyle BlueSW = new(Mazzard, Navy, Underlay: M_U_ACF1FF);

    public static readonly TextStyle Gold = new(Mazzard, TxtColor.Gold);
    /// <summary>
    /// Txt has no named factory for this style; pass it to Txt.ByPreset.
    /// </summary>
    public static readonly TextStyle GoldS = new(Mazzard, TxtColor.Gold, OutlineColor: Tan);
    public static readonly TextStyle GoldR = new(Mazzard, TxtColor.Gold, OutlineColor: Brick);

    public static readonly TextStyle TxtBrown = new(Mazzard, Chocolate);
    public static readonly TextStyle TxtLightBrown = new(Mazzard, Tan);
    public static readonly TextStyle BrownS = new(Mazzard, Chocolate, OutlineColor: TxtColor.Brown);

    /// <summary>
    /// Filled with Brick (148, 55, 51), not the brighter TxtColor.Red.
    /// </summary>
    public static readonly TextStyle Red = new(Mazzard, Brick);
    public static readonly TextStyle TxtGreenSG = new(Mazzard, Moss, OutlineColor: TxtColor.Green);
    public static readonly TextStyle TxtGrey = new(Mazzard, Charcoal, OutlineColor: TxtColor.White);

    public static readonly TextStyle NumGrey = new(Mazzard, TxtColor.Grey);
    public static readonly TextStyle NumGreen = new(Mazzard, TxtColor.Green);
    public static readonly TextStyle NumBrown = new(Mazzard, TxtColor.Brown);
}
