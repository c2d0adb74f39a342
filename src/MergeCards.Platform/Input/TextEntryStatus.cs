/*
 * Tells whoever polls a text entry when to stop: at any value but Visible.
 */
namespace MergeCards.Platform.Input;

public enum TextEntryStatus
{
    Visible,
    Done,
    Canceled,
    LostFocus,
}
