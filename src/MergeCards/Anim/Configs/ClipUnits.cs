namespace MergeCards.Anim.Configs;

/// <summary>Turns clip measures (y upwards, anticlockwise) into node ones (points, y downwards, clockwise).</summary>
public static class ClipUnits
{
    public const double PointsPerUnit = 33.3333333;

    public static double ToNodeX(double x) => PointsPerUnit * x;

    public static double ToNodeY(double y) => -(PointsPerUnit * y);

    public static double ToNodeAngle(double angle) => -angle;
}
