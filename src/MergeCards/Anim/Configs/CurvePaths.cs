/*
 * Holds the exact strings by which a curve names its target; PropertyCurve matches them literally
 * to pick a setter.
 */
namespace MergeCards.Anim.Configs;

/// <summary>The property paths that a <see cref="CurveConfig"/> can drive.</summary>
public static class CurvePaths
{
    public const string X = "m_LocalPosition.x";
    public const string Y = "m_LocalPosition.y";
    public const string ScaleX = "m_LocalScale.x";
    public const string ScaleY = "m_LocalScale.y";
    public const string Angle = "localEulerAnglesRaw.z";
    /// <summary>
    /// PropertyCurve has no case for this path and would treat it as unsupported.
    /// </summary>
    public const string Active = "m_IsActive";

    public const string Red = "m_Color.r";
    public const string Green = "m_Color.g";
    public const string Blue = "m_Color.b";
    public const string Alpha = "m_Color.a";

    /// <summary>
    /// These share their setters with the plain colour paths, so both kinds write the same image
    /// colour.
    /// </summary>
    public const string MaterialRed = "material._Color.r";
    public const string MaterialGreen = "material._Color.g";
    public const string MaterialBlue = "material._Color.b";
    public const string MaterialAlpha = "material._Color.a";
}
