namespace MergeCards.UI.Widgets.Progress;

/// <summary>
/// One picture in two tints: the back whole, and the front filled from the left as far as the progress.
/// </summary>
public sealed class ImageProgressBar
{
    private readonly IObj _cont;
    private readonly IImg _fill;

    public ImageProgressBar(string img, int width, int height, Color clr, Color backColor)
    {
        _fill = X.ImgFilledLeft(img, width, height, z: 2).WithColor(clr);
        _cont = X.Div(width)[X.Img(img, z: -4).WithColor(backColor)[_fill]];
        _cont.PropToDestroy(Progress.MapAction(fraction => _fill.FillPercent = fraction));
    }

    public AVar<double> Progress { get; } = new(0);

    public void SwitchColor(Color clr) => _fill.Color = clr;

    public IObj Content() => _cont;
}
