namespace MergeCards.UI.Geometry;

/// <summary>A requested length: a number of points, or a rule by which the layout finds one.</summary>
public readonly record struct U
{
    private readonly Rule _rule;

    private U(Rule rule, double points = 0)
    {
        _rule = rule;
        Points = points;
    }

    private enum Rule
    {
        Numeric,
        Parent,
        Content,
        Default,
    }

    /// <summary>The length that the parent hands down.</summary>
    public static U Parent => new(Rule.Parent);

    /// <summary>Just enough for the block children and the pads.</summary>
    public static U Content => new(Rule.Content);

    /// <summary>The natural length of what the node shows: its sprite or its text.</summary>
    public static U Default => new(Rule.Default);

    /// <summary>The length when it is numeric, otherwise 0.</summary>
    public double Points { get; }

    public bool IsNumeric => _rule == Rule.Numeric;

    public bool IsParent => _rule == Rule.Parent;

    public bool IsContent => _rule == Rule.Content;

    public bool IsDefault => _rule == Rule.Default;

    public static implicit operator U(double points) => new(Rule.Numeric, points);

    public static explicit operator double(U length) => length.Points;

    /// <summary>A length given in screen pixels.</summary>
    public static U FromReal(double px) => px / Ui.GetScaleS();

    public override string ToString() => IsNumeric ? $"{{{Points}}}" : _rule.ToString();
}
