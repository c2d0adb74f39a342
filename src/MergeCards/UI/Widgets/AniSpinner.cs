namespace MergeCards.UI.Widgets;

/// <summary>The one shared wait spinner. By default it lies above popups and below notices.</summary>
public static class AniSpinner
{
    private const int DefaultZ = 25000;

    private static readonly PreloaderGui Spinner = new();

    public static void Start(int z = DefaultZ) => Spinner.Start(z);

    public static void Stop() => Spinner.Stop();
}
