using System.Globalization;

namespace MergeCards.Host.Input;

/// <summary>
/// One line of text and its caret. It edits by whole characters as a reader sees them, never by halves.
/// </summary>
internal sealed class LineEditor
{
    private readonly int _limit;

    /// <param name="limit">The most UTF-16 units that the line may hold.</param>
    public LineEditor(string initialText, int limit)
    {
        _limit = limit;
        Insert(initialText);
    }

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    /// <summary>Inserts as much as fits, leaving out line breaks and other control characters.</summary>
    public void Insert(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(string.Concat(text.Where(c => !char.IsControl(c))));
        while (characters.MoveNext() && characters.GetTextElement() is var next && Text.Length + next.Length <= _limit)
        {
            Text = Text.Insert(Caret, next);
            Caret += next.Length;
        }
    }

    public void Apply(EditKey key)
    {
        (Text, Caret) = key switch
        {
            EditKey.Backspace => (Text[..Previous] + Text[Caret..], Previous),
            EditKey.Delete => (Text[..Caret] + Text[Next..], Caret),
            EditKey.Left => (Text, Previous),
            EditKey.Right => (Text, Next),
            EditKey.Home => (Text, 0),
            EditKey.End => (Text, Text.Length),
            _ => (Text, Caret),
        };
    }
}
