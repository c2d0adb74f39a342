namespace MergeCards.Platform.Graphics;

/// <summary>A colour with straight alpha. Channels run from 0 to 1 and are clamped when painted.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Color WithAlpha(double alpha) => this with { A = (float)alpha };
}
