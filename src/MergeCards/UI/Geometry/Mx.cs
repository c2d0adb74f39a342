using System.Numerics;

namespace MergeCards.UI.Geometry;

/// <summary>
/// A 2D affine transform in points, with y downwards and angles clockwise. The getters that serve the stage turn both
/// around.
/// </summary>
/// <remarks>x' = Xx·x + Xy·y + Tx, and y' = Yx·x + Yy·y + Ty.</remarks>
public readonly record struct Mx(double Xx, double Xy, double Tx, double Yx, double Yy, double Ty)
{
    public static readonly Mx Identity = new(1, 0, 0, 0, 1, 0);

    /// <summary>Scales first, then turns, then moves.</summary>
    public static Mx Of(double x, double y, double scaleX, double scaleY, double angle)
    {
        var (sin, cos) = angle == 0 ? (0, 1) : Math.SinCos(double.DegreesToRadians(angle));
        return new Mx(
            cos * scaleX, -sin * scaleY, x,
            sin * scaleX, cos * scaleY, y);
    }

    /// <summary>This transform followed by <paramref name="outer"/>.</summary>
    public Mx MulTo(in Mx outer) => new(
        outer.Xx * Xx + outer.Xy * Yx, outer.Xx * Xy + outer.Xy * Yy, outer.Tx + outer.Xx * Tx + outer.Xy * Ty,
        outer.Yx * Xx + outer.Yy * Yx, outer.Yx * Xy + outer.Yy * Yy, outer.Ty + outer.Yx * Tx + outer.Yy * Ty);

    public Vector2 Translate(Vector2 point) =>
        new((float)(Tx + Xx * point.X + Xy * point.Y), (float)(Ty + Yx * point.X + Yy * point.Y));

    public double X() => Tx;

    /// <summary>Upwards, as on the stage.</summary>
    public double Y() => -Ty;

    /// <summary>Where the origin lands, with y upwards.</summary>
    public Vector2 GetPos(double scale = 1) => new((float)(X() * scale), (float)(Y() * scale));

    /// <summary>The stretch along each axis. A mirror image has a negative y.</summary>
    public Vector2 GetScale()
    {
        var x = Math.Sqrt(Xx * Xx + Yx * Yx);
        var y = Math.Sqrt(Xy * Xy + Yy * Yy);
        var mirrored = Xx * Yy < Xy * Yx;
        return new Vector2((float)x, (float)(mirrored ? -y : y));
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public double GetAngle() => Yx == 0 && Xx >= 0 ? 0 : -double.RadiansToDegrees(Math.Atan2(Yx, Xx));
}
