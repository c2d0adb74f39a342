namespace MergeCards.UI.Typography;

/// <summary>
/// One of the game's two faces. Both are set in the host's one typeface; each has a material of its own.
/// </summary>
public sealed class FontFace
{
    public static readonly FontFace Font = new(0);
    public static readonly FontFace Mazzard = new(1);

    private readonly int _index;

    private FontFace(int index) => _index = index;

    public TextMaterial Material => TextManager.Instance!.FontStorage.Materials[_index];
}
