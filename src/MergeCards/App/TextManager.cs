namespace MergeCards.App;

/// <summary>Holds the materials of the font faces.</summary>
public sealed class TextManager(FontStorage fontStorage)
{
    /// <summary>The first manager that was created.</summary>
    public static TextManager? Instance { get; private set; }

    public FontStorage FontStorage => fontStorage;

    public void OnCreated() => Instance ??= this;
}
