namespace MergeCards.UI.Images;

/// <summary>The asset key of an image: a fixed text, or a reactive one that the image follows.</summary>
public readonly struct ImageKey
{
    private readonly string? _fixedKey;

    private ImageKey(string? fixedKey, Prop<string>? source)
    {
        _fixedKey = fixedKey;
        Source = source;
    }

    /// <summary>The value to follow, unless the key is fixed.</summary>
    public Prop<string>? Source { get; }

    public string? Current => Source is null ? _fixedKey : Source.Get();

    public static implicit operator ImageKey(string? key) => new(key, null);

    public static implicit operator ImageKey(Prop<string> source) => new(null, source);
}
