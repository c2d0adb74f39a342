using MergeCards.UI.Widgets.Progress;

namespace MergeCards.UI.Scenes;

/// <summary>A message and a progress bar over the clouds, on screen from when it is made until it is closed.</summary>
public sealed class DownloadScreen
{
    private const int OverCloudsZ = 30100;

    private static readonly Clouds Cover = new();

    private readonly UiProgressBar _bar;
    private readonly IObj _content;
    private readonly ATask _covering;

    public DownloadScreen(L message, Prop<double> progress)
    {
        _covering = Goro.Exec(Cover.Show());
        _bar = new UiProgressBar(300, progress.Map(share => (float)share), 22);
        _content = X.DivFixed(z: OverCloudsZ)[
            Plate(),
            _bar.Cont,
            X.DivFixed(y: -24)[Txt.White(16, message, Text.MultilineCenter)]];
        UiRoot.Add(_content);
    }

    public void Close()
    {
        _bar.Destroy();
        _content.Destroy();

        // After a quick download the clouds are still closing, and would vanish halfway.
        _covering.Next(Cover.Hide());
    }

    /// <summary>Without it the white message would be lost on the clouds.</summary>
    private static IObj Plate() =>
        X.DivFixed(y: -10, z: -5)[X.ImgSliced(RK.PaypalPaypalStoreWindow, 336, 88)];
}
