namespace MergeCards.Host.Input;

/// <summary>The keys that the text-entry box acts on, besides those that type.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
