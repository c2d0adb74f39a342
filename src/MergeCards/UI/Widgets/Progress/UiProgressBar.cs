namespace MergeCards.UI.Widgets.Progress;

/// <summary>
/// A plain bar on a dark back, shown while something downloads. It owns the progress value it is given.
/// </summary>
public sealed class UiProgressBar
{
    private const double FrameHeight = 20;
    private const double Rim = 2;

    private static readonly Color BackColor = Color.FromBytes(40, 40, 40);

    public UiProgressBar(U width, Prop<float> progressFunc, double height)
    {
        Progress = progressFunc;
        Cont = X.Div(width, id: "Ui Progress bar Custom")[
            X.Div(width, FrameHeight, id: "ProgressWell")[
                X.ImgSliced(RK.UiBarSharp, U.Parent, height, z: -2).WithColor(BackColor),
                X.ProgFillSimple(width.Points - 2 * Rim, height - 2 * Rim, Progress)]];
    }

    public Prop<float> Progress { get; }

    public IObj Cont { get; }

    public IObj Content() => Cont;

    public void Destroy()
    {
        Progress.Destroy();
        if (!Cont.Destroyed)
        {
            Cont.Destroy();
        }
    }
}
