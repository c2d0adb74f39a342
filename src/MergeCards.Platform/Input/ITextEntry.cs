namespace MergeCards.Platform.Input;

/// <summary>One request for text, to be polled until it is no longer visible.</summary>
public interface ITextEntry
{
    TextEntryStatus Status { get; }

    string Text { get; }
}
