using MergeCards.Host.Painting;
using MergeCards.Platform;
using MergeCards.Platform.Input;

namespace MergeCards.Host.Input;

/// <summary>Stands in for a phone's keyboard: each request opens a text-entry box.</summary>
public sealed class TextEntryKeyboard(ModalLayer modals, Typesetter typesetter, IClock clock) : IKeyboard
{
    /// <summary>The box that takes typed text now, if any.</summary>
    public TextEntryBox? Box => modals.Top as TextEntryBox;

    public ITextEntry Open(string initialText, int characterLimit)
    {
        var box = new TextEntryBox(new LineEditor(initialText, characterLimit), modals, typesetter, clock);
        modals.Open(box);
        return box;
    }
}
