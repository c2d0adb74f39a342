using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>The pixel format that everything is painted in, and conversions into Skia's terms.</summary>
public static class Rasters
{
    /// <summary>
    /// With one format and no colour space throughout, Skia copies pixels instead of converting them.
    /// </summary>
    public static SKImageInfo Info(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Info(width, height));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    internal static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The canvas has y growing downwards, the stage upwards.</summary>
    internal static SKRect ToSkia(this Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>The object's box around its pivot.</summary>
    internal static SKRect LocalBox(this DisplayObject item) =>
        SKRect.Create(-item.Pivot.X * item.Size.X, (item.Pivot.Y - 1) * item.Size.Y, item.Size.X, item.Size.Y);

    /// <summary>Maps the object's own space to the surface, given the map of the stage.</summary>
    internal static SKMatrix Transform(this DisplayObject item, in SKMatrix stage)
    {
        var (sin, cos) = item.Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(-item.Rotation));
        var (scaleX, scaleY) = (item.Scale.X * stage.ScaleX, item.Scale.Y * stage.ScaleY);
        return new SKMatrix(
            cos * scaleX, -sin * scaleY, stage.TransX + item.Position.X * stage.ScaleX,
            sin * scaleX, cos * scaleY, stage.TransY - item.Position.Y * stage.ScaleY,
            0, 0, 1);
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
