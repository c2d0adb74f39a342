namespace MergeCards.Services.Diagnostics;

/// <summary>The directions of the joystick; it only ever reports the four gestures.</summary>
public enum JoystickDirection
{
    None,
    Up,
    Right,
    Left,
    Down,
    GestureLeft,
    GestureRight,
    GestureUp,
    GestureDown,
}
