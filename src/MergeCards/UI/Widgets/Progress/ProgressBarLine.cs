using MergeCards.UI.Widgets.Smoothing;

namespace MergeCards.UI.Widgets.Progress;

/// <summary>
/// A fill whose width eases after a progress from 0 to 1. Finish it with <see cref="Sliced"/> or <see cref="Simple"/>;
/// it lives as long as the node that they return.
/// </summary>
public sealed class ProgressBarLine
{
    private const double EaseSeconds = 1;
    private const double SlicedHeight = 10;

    private static readonly Color DefaultColor = Color.FromBytes(0, 217, 255);

    private readonly IObj _cont;
    private readonly double _width;
    private readonly U _height;
    private double _minSize;
    private IImg? _fill;

    /// <param name="width">Only a number gives the fill any length.</param>
    /// <param name="minSize">The fill's width at no progress, so that its rounded ends keep their shape.</param>
    public ProgressBarLine(U width, Prop<float> func, float minSize, U? height = null)
    {
        _cont = X.Div(width, id: "ProgressBarLine");
        _width = (double)width;
        _height = height ?? U.Default;
        _minSize = minSize;

        var shown = new AVar<float>(func.Get());
        shown.MapAction(SetProgress);
        _cont.Add(new Watcher(new SmootherF(func, shown, EaseSeconds).Destroy));
        _cont.PropToDestroy(shown);
    }

    public IObj Sliced(string assetKey) => _cont[Fill(assetKey, SlicedHeight, "ProgFill")];

    /// <summary>A plain coloured fill, which needs no minimum width.</summary>
    public IObj Simple(Color? color = null)
    {
        _minSize = 0;
        return _cont[Fill(RK.UiWhite100, _height, "ProgFillSimple").WithColor(color ?? DefaultColor)];
    }

    public void SetProgress(float progress)
    {
        // A share of nothing (0 / 0) counts as no progress.
        var length = float.IsNaN(progress) ? 0 : Math.Clamp(progress, 0, 1) * _width;
        _fill?.GetImpl().Width = Math.Max(length, _minSize);
    }

    private IImg Fill(string assetKey, U height, string id) =>
        _fill = X.ImgSlicedFixed(assetKey, 0, height, anchor: Anchor.Left, id: id);
}
