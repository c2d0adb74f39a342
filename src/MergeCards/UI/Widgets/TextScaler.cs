namespace MergeCards.UI.Widgets;

/// <summary>
/// A caption inside a node, which grows when a text arrives and shrinks away when the text goes. It lives as long as
/// that node.
/// </summary>
public sealed class TextScaler
{
    private const int FontSize = 20;
    private const double ScaleSeconds = 0.3;

    private readonly AVar<L> _caption = new(L.Fixed(""));
    private readonly IObj _root;
    private ATask? _animation;

    public TextScaler(Prop<L?> watch, IObj root)
    {
        _root = root;
        root.Add(Txt.WhiteS(FontSize, _caption));
        root.PropToDestroy(watch.MapAction(OnText), _caption);
        root.Add(new Watcher(() => Goro.Discard(_animation)));
    }

    private void OnText(L? text)
    {
        // A shrink that ran on beside a newer text would clear that text when it ends.
        Goro.Discard(_animation);
        _animation = Goro.Empty();
        if (text is null)
        {
            _animation.Next(ScaleTo(0)).Action(() => _caption.Set(L.Fixed("")));
        }
        else
        {
            _animation.Action(() => _caption.Set(text)).Next(ScaleTo(1));
        }
    }

    private ATask ScaleTo(double scale) => A.Scale(_root, scale, scale, ScaleSeconds, Ease.EaseInOutSine);
}
