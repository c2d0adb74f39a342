namespace MergeCards.Platform.Input;

/// <summary>Asks the player for one line of text.</summary>
public interface IKeyboard
{
    ITextEntry Open(string initialText, int characterLimit);
}
