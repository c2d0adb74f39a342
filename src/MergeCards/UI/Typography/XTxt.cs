using MergeCards.UI.Binding;

namespace MergeCards.UI.Typography;

/// <summary>
/// Draws a text in a style. Its natural size is that of the text: unwrapped in width, wrapped in height.
/// </summary>
public sealed class XTxt : XObj
{
    // Hundredths of an em: the typeface's own leading is too loose for small windows.
    private const float LineSpacing = -12;

    private static readonly HashSet<XTxt> Bound = [];

    private readonly int _fontSize;
    private readonly TextStyle _style;
    private readonly TextAlignment _textAlignment;
    private readonly bool _ellipsis;
    private L? _text;

    public XTxt(
        int fontSize, TextSource text, NodeOptions options, TextStyle style, TextAlignment textAlignment,
        bool ellipsis = false)
        : base(options with { Id = "[Txt]" }, needEngineObject: true, defaultSize: U.Default)
    {
        _fontSize = fontSize;
        _style = style;
        _textAlignment = textAlignment;
        _ellipsis = ellipsis;
        _text = text.Current;
        ContentSink = text.Prop?.MapAction(value =>
        {
            _text = value;
            ShowText();
        });
    }

    /// <summary>The height of the wrapped text while the node is shown, otherwise 0.</summary>
    public double RealHeight => Active ? DefaultHeight() : 0;

    private TextObject? Renderer => Wrap?.TextComp;

    /// <summary>Translates every text on screen anew, for when the language has changed.</summary>
    public static void ReloadTexts()
    {
        foreach (var node in Bound)
        {
            node.ShowText();
        }
    }

    public override XType GetComponentType() => XType.Text;

    // Measuring needs the engine object, so a text that sizes itself takes one before layout.
    protected override DeferMode GetDeferMode() =>
        Width.IsDefault || Height.IsDefault ? DeferMode.Never : DeferMode.Deferrable;

    protected override double DefaultWidth() => (Renderer?.PreferredWidth ?? 0) / Ui.UnitsPerPoint;

    protected override double DefaultHeight() =>
        (Renderer?.PreferredHeight((float)(RealW * Ui.UnitsPerPoint)) ?? 0) / Ui.UnitsPerPoint;

    protected override void OnMake(XWrap wrap)
    {
        if (wrap.TextComp is { } renderer)
        {
            renderer.FontSize = (float)(_fontSize * Ui.UnitsPerPoint);
            renderer.LineSpacing = LineSpacing;
            renderer.Material = _style.CreateMaterial();
            renderer.Gradient = _style.Gradient;
            renderer.Alignment = _textAlignment;
            renderer.Ellipsis = _ellipsis;
        }

        OpacityChanged();
        ShowText();
        Bound.Add(this);
    }

    protected override void OnUnmake() => Bound.Remove(this);

    protected override void OpacityChanged() => Renderer?.Color = _style.Color.WithAlpha(RealOpacity);

    private void ShowText() => Renderer?.Text = _text?.Translation ?? "";
}
