namespace MergeCards.UI.Widgets.Progress;

/// <summary>
/// A plain bar on a dark back, shown while something downloads. It owns the progress value it is given.
/// </summary>
public sealed class UiProgressBar
{
    private const double FrameHeight = 20;
    private const double BackInset = 4;

    private static readonly Color BackColor = Color.FromBytes(40, 40, 40);

    public UiProgressBar(U width, Prop<float> progressFunc, double height)
    {
        Progress = progressFunc;
        Cont = X.Div(width, id: "Ui Progress bar Custom")[
            X.Div(width, FrameHeight, padL: 3, padR: 3, padT: 2, padB: 2, id: "ProgressWell")[
                X.ImgSliced(RK.UiBarSharp, U.Parent, height - BackInset, z: -2).WithColor(BackColor),
                X.ProgFillSimple(width, height, Progress)]];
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
