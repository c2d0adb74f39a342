namespace MergeCards.UI.Geometry;

/// <summary>
/// Fits the 360 × 640 design canvas onto the screen: it is always wholly visible and fills one direction exactly.
/// Every value is computed at its first use and kept.
/// </summary>
public static class Ui
{
    public const double DesignWidth = 360;
    public const double DesignHeight = 640;

    /// <summary>Stage units, and so sprite pixels, per point. It is the same on every screen.</summary>
    public const double UnitsPerPoint = 3;

    private static double? _scale;
    private static double? _screenWidth;
    private static double? _screenHeight;

    /// <summary>Screen pixels per point.</summary>
    public static double Scale => _scale ??= GetScaleS();

    /// <summary>Screen pixels per stage unit.</summary>
    public static double RelativeScale => Scale / UnitsPerPoint;

    /// <summary>In points.</summary>
    public static double ScreenWidth => _screenWidth ??= Engine.Screen.Width / Scale;

    /// <summary>In points.</summary>
    public static double ScreenHeight => _screenHeight ??= Engine.Screen.Height / Scale;

    /// <summary>How far a notch or a system bar reaches in from the top, in points.</summary>
    public static double PadT { get; private set; }

    /// <summary>How far a system bar reaches in from the bottom, in points.</summary>
    public static double PadB { get; private set; }

    public static Resolution Resolution => field ??= new Resolution();

    /// <summary>Screen pixels per point, from the screen's present size.</summary>
    public static double GetScaleS() =>
        Math.Min(Engine.Screen.Width / DesignWidth, Engine.Screen.Height / DesignHeight);

    public static double GetRelativeScale() => GetScaleS() / UnitsPerPoint;

    /// <summary>Reads the safe area. Insets at the sides are not used.</summary>
    public static void PaddingInit()
    {
        var safeArea = Engine.Screen.SafeArea;
        PadT = U.FromReal(Engine.Screen.Height - safeArea.Top).Points;
        PadB = U.FromReal(safeArea.Bottom).Points;
    }
}
