namespace MergeCards.UI.Typography;

/// <summary>
/// Makes text nodes: one factory for each named look, called as in <c>Txt.Gold(24, text)</c>. Sizes are in points.
/// </summary>
public static class Txt
{
    public static readonly TextFactory White = In(TxtPreset.White);
    public static readonly TextFactory WhiteS = In(TxtPreset.WhiteS);
    public static readonly TextFactory WhiteSG = In(TxtPreset.C_WhiteSG);
    public static readonly TextFactory WhiteOG = In(TxtPreset.C_WhiteOG);
    public static readonly TextFactory WhiteOGREEN = In(TxtPreset.C_WhiteOGREEN);
    public static readonly TextFactory WhiteR = In(TxtPreset.WhiteR);
    public static readonly TextFactory WhiteB = In(TxtPreset.WhiteB);
    public static readonly TextFactory WhiteSB = In(TxtPreset.WhiteSB);
    public static readonly TextFactory WhiteSBlack = In(TxtPreset.WhiteSBlack);
    public static readonly TextFactory LightBlue = In(TxtPreset.LightBlue);
    public static readonly TextFactory LightBlueSB = In(TxtPreset.LightBlueSB);
    public static readonly TextFactory LightBlueB = In(TxtPreset.TxtLightBlue);
    public static readonly TextFactory BlueSW = In(TxtPreset.BlueSW);
    public static readonly TextFactory BlueS = In(TxtPreset.BlueS);
    public static readonly TextFactory Brown = In(TxtPreset.TxtBrown);
    public static readonly TextFactory BrownL = In(TxtPreset.TxtLightBrown);
    public static readonly TextFactory BrownS = In(TxtPreset.BrownS);
    public static readonly TextFactory GreenSG = In(TxtPreset.TxtGreenSG);
    public static readonly TextFactory Grey = In(TxtPreset.TxtGrey);
    public static readonly TextFactory Gold = In(TxtPreset.Gold);
    public static readonly TextFactory GoldR = In(TxtPreset.GoldR);
    public static readonly TextFactory Red = In(TxtPreset.Red);

    /// <summary>A text in any style, with the same defaults as the named factories.</summary>
    public static IObj ByPreset(
        int size, TextSource text, TextStyle preset, Text? align = null, U? width = null, U? height = null,
        bool ellipsis = false) =>
        Text(size, text, align, width ?? U.Default, CalcH(size, height, align), preset, ellipsis);

    /// <summary>A text in any style and a box of exactly the given size.</summary>
    public static IObj Text(
        int size, TextSource text, Text? align, U width, U height, TextStyle style, bool ellipsis = false)
    {
        var alignment = (align ?? Typography.Text.Middle).Alignment;
        return new XTxt(size, text, new NodeOptions { Width = width, Height = height }, style, alignment, ellipsis);
    }

    /// <summary>The given height; failing that the font size for one line, or the height of the wrapped text.</summary>
    public static U CalcH(int size, U? input, Text? align) => input ?? (align is { OneLine: false } ? U.Default : size);

    private static TextFactory In(TextStyle style) =>
        (size, text, align, width, height, ellipsis) => ByPreset(size, text, style, align, width, height, ellipsis);
}
