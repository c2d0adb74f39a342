namespace MergeCards.Anim.Configs;

/// <summary>Turns a clip's measures (y upwards, anticlockwise) into a node's (points, y downwards, clockwise).</summary>
public static class ClipUnits
{
    public const double PointsPerUnit = 33.3333333;

    public static double ToNodeX(double x) => PointsPerUnit * x;

    public static double ToNodeY(double y) => -(PointsPerUnit * y);

    public static double ToNodeAngle(double angle) => -angle;
}
