namespace MergeCards.UI.Typography;

/// <summary>What a text node shows: a fixed text, or a reactive one that it follows. Both convert implicitly.</summary>
public readonly struct TextSource
{
    private readonly L? _fixed;

    private TextSource(L? text, Prop<L>? prop) => (_fixed, Prop) = (text, prop);

    /// <summary>The text as it is now. A derived value has none until it first settles.</summary>
    public L? Current => Prop is null ? _fixed : Prop.Get();

    public Prop<L>? Prop { get; }

    public static implicit operator TextSource(L? text) => new(text, null);

    public static implicit operator TextSource(Prop<L> prop) => new(null, prop);
}
