namespace MergeCards.UI.Widgets.Progress;

/// <summary>A progress bar without a look: its content is an empty container, whatever the progress.</summary>
public sealed class ColorProgressBar
{
    private readonly IObj _cont = X.Div();

    public AVar<double> Progress { get; } = new(0);

    public IObj Content() => _cont;
}
