namespace MergeCards.Services.Diagnostics;

/// <summary>The callbacks of the joystick. Positions are in design units, distances in pixels.</summary>
public sealed class JoystickEvents
{
    public Action<double, double> OnTouchStart { get; set; } = (_, _) => { };

    public Action<double, double> OnTouchEnd { get; set; } = (_, _) => { };

    public Action<double, double> OnTouchMove { get; set; } = (_, _) => { };

    public Action<JoystickDirection, double> OnTouchDirection { get; set; } = (_, _) => { };
}
