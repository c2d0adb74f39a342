namespace MergeCards.UI.Widgets;

/// <summary>A wait spinner in the middle of the screen, as shown during start-up.</summary>
public sealed class PreloaderGui
{
    private const string ClipName = "wait.spinner";
    private const int StartupZ = 20000;

    private Clip? _spinner;

    /// <summary>Shows the spinner, unless it is showing.</summary>
    public void Start(int z = StartupZ)
    {
        if (_spinner is null)
        {
            _spinner = X.Clip(ClipName, z: z);
            UiRoot.Add(_spinner);
        }
    }

    public void Stop()
    {
        _spinner?.Destroy();
        _spinner = null;
    }
}
