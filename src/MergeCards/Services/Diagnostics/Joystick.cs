using System.Numerics;

namespace MergeCards.Services.Diagnostics;

/// <summary>
/// Turns the pointer into start, end and swipe callbacks. A swipe repeats every frame while it is held.
/// </summary>
public static class Joystick
{
    // In pixels, both axes added up.
    private const float MinSwipe = 70;
    private const float MaxSwipe = 600;

    private static JoystickEvents? _joystickEvents;
    private static Vector2 _touchOrigin;
    private static bool _touched;

    public static void Start(JoystickEvents events)
    {
        if (_joystickEvents is null)
        {
            Ticker.OnTick += Listen;
        }

        _joystickEvents = events;
    }

    public static void Stop()
    {
        Ticker.OnTick -= Listen;
        _joystickEvents = null;
    }

    private static void Listen()
    {
        // A handler that was removed during this frame's tick still runs in it.
        if (_joystickEvents is not { } events)
        {
            return;
        }

        var position = Engine.Pointer.Position;
        if (Engine.Pointer.IsDown != _touched)
        {
            _touched = !_touched;
            _touchOrigin = position;
            var raise = _touched ? events.OnTouchStart : events.OnTouchEnd;
            raise((double)U.FromReal(position.X), (double)U.FromReal(position.Y));
        }
        else if (_touched)
        {
            RaiseSwipe(events, position - _touchOrigin);
        }
    }

    private static void RaiseSwipe(JoystickEvents events, Vector2 swipe)
    {
        var length = Vector2.Abs(swipe);
        if (length.X + length.Y is < MinSwipe or >= MaxSwipe)
        {
            return;
        }

        var (direction, distance) = length.X > length.Y
            ? (swipe.X > 0 ? JoystickDirection.GestureRight : JoystickDirection.GestureLeft, swipe.X)
            : (swipe.Y > 0 ? JoystickDirection.GestureUp : JoystickDirection.GestureDown, swipe.Y);
        events.OnTouchDirection(direction, distance);
    }
}
