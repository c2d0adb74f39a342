/*
 * Holds the shared text palette; TxtPreset takes fills and outlines from it, so changing an entry
 * recolours each style built on it.
 */
namespace MergeCards.UI.Typography;

/// <summary>The bright colours of texts.</summary>
public static class TxtColor
{
    public static readonly Color White = Color.FromBytes(255, 255, 255);
    public static readonly Color Gold = Color.FromBytes(254, 206, 48);
    /// <summary>
    /// Dark grey, 40 in each channel, not full black.
    /// </summary>
    public static readonly Color Black = Color.FromBytes(40, 40, 40);
    public static readonly Color Blue = Color.FromBytes(51, 225, 253);
    public static readonly Color Purple = Color.FromBytes(211, 1, 217);
    public static readonly Color Red = Color.FromBytes(249, 43, 43);
    /// <summary>
    /// Same bytes as Gold but a separate field, so a change to one leaves the other alone.
    /// </summary>
    public static readonly Color Yellow = Color.FromBytes(254, 206, 48);
    public static readonly Color Pink = Color.FromBytes(235, 23, 175);
    public static readonly Color Tiffany = Color.FromBytes(58, 255, 184);
    public static readonly Color Orange = Color.FromBytes(255, 129, 58);
    public static readonly Color Grey = Color.FromBytes(177, 201, 209);
    public static readonly Color Green = Color.FromBytes(157, 216, 28);
    public static readonly Color Brown = Color.FromBytes(238, 179, 57);
}
