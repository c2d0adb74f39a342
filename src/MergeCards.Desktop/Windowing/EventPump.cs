/*
 * Drains SDL's event queue once per turn of the game loop and turns each event into a pointer
 * call, an edit of the open text box or a repaint. While the game is paused the loop calls Sleep
 * between pumps. A quit, whether from SDL or from RequestQuit, travels through the same queue and
 * ends the loop when Pump returns false.
 */
using MergeCards.Host;
using MergeCards.Host.Input;

namespace MergeCards.Desktop.Windowing;

/// <summary>Passes the window's events on to the pointer's queue and the text-entry box.</summary>
internal sealed unsafe class EventPump(GameWindow window, GameHost host)
{
    /// <summary>
    /// Each of these masks covers the left and the right key, so test for any shared bit, not for
    /// equality.
    /// </summary>
    private const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Sleeps until an event has come.</summary>
    public static void Sleep() => SDL_WaitEvent(null);

    /// <summary>May be called from any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // The pushed event also wakes a paused game out of Sleep, so a termination signal works
        // while minimized.
        SDL_PushEvent(&quit);
    }

    /// <summary>Handles all waiting events.</summary>
    /// <returns>False when the program is to end.</returns>
    public bool Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                // Events queued behind the quit are left unhandled.
                return false;
            }

            Handle(e);
        }

        return true;
    }

    private static void Edit(TextEntryBox box, SDL_KeyboardEvent e)
    {
        // Paste is checked first; a plain V falls through to ToEditKey, gets null and does nothing
        // here, as its letter arrives as text input.
        if ((e.key == SDL_Keycode.SDLK_V && (e.mod & ShortcutKeys) != 0)
            || (e.key == SDL_Keycode.SDLK_INSERT && (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0))
        {
            box.Type(SDL_GetClipboardText() ?? "");
        }
        else if (ToEditKey(e.key) is { } key)
        {
            box.Press(key);
        }
    }

    private static EditKey? ToEditKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Pointer.Down(window.ToScreen(host.Screen, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Pointer.Up(window.ToScreen(host.Screen, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                host.Pointer.Move(window.ToScreen(host.Screen, e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button's release may go to another window, so a press under way is given up
                // here.
                host.Pointer.Cancel();
                break;

            // The system may have dropped the window's pixels, which are otherwise painted only where they change.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Text that comes while no box is open is dropped.
                host.Keyboard.Box?.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when host.Keyboard.Box is { } box:
                Edit(box, e.key);
                break;
        }
    }
}
