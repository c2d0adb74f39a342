using System.Text.RegularExpressions;
using MergeCards.Platform.Input;

namespace MergeCards.UI.Input;

/// <summary>Asks the player for one line of text, one request at a time.</summary>
public static class Keyboard
{
    private const int CharacterLimit = 200;

    private static (ITextEntry Entry, Action<string> Handler)? _request;

    /// <summary>Calls the handler with the text if the player confirms it, and not at all otherwise.</summary>
    public static void GetUserInput(string initial, Action<string> handler)
    {
        // One click may have closed the box earlier in this frame, and the next be asking for a new one.
        NativeKeyboardTick();
        if (_request is not null)
        {
            Engine.Log.Warning("Keyboard is already active!");
            return;
        }

        _request = (Engine.Keyboard.Open(initial, CharacterLimit), handler);
        Ticker.OnTick += NativeKeyboardTick;
    }

    /// <summary>
    /// Whether a text has from min to max characters, all in the given character class, in either case.
    /// </summary>
    public static bool IsValidString(string s, string allowedChars, int min, int max) => Regex.IsMatch(
        s, $@"^[{allowedChars}]{{{min},{max}}}\z", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static void NativeKeyboardTick()
    {
        if (_request is not var (entry, handler) || entry.Status == TextEntryStatus.Visible)
        {
            return;
        }

        // Released first, so that the handler may ask again.
        Ticker.OnTick -= NativeKeyboardTick;
        _request = null;
        if (entry.Status == TextEntryStatus.Done)
        {
            handler(entry.Text);
        }
    }
}
