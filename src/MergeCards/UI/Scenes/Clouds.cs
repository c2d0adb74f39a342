namespace MergeCards.UI.Scenes;

/// <summary>
/// The transition that covers a scene switch or a download: clouds close over the screen and take every tap until they
/// have opened again.
/// </summary>
public sealed class Clouds
{
    private const string ClipName = "clouds.scene.change";
    private const int LayerZ = 29999;
    private const double LayerScale = 2;

    // The layer itself must not show; its clip makes up for that, since opacities multiply down the tree.
    private const double LayerOpacity = 0.0001;

    private static readonly List<ATask> DelayedTasks = [];

    private (IObj Layer, Clip Clip)? _shown;

    /// <summary>Queues a task to run behind the next clouds, once they have closed.</summary>
    public static void AddTask(ATask task) => DelayedTasks.Add(task);

    /// <summary>Plays the first half of the clip and holds it there.</summary>
    public ATask Show()
    {
        if (_shown is not null)
        {
            return A.Empty();
        }

        var clip = X.Clip(ClipName, ClipFlags.ManualStart | ClipFlags.RunOnce | ClipFlags.DontDestroyOnEnd);
        var layer = Layer()[clip.WithOpacity(1 / LayerOpacity)];
        _shown = (layer, clip);

        var closing = A.Sequence(
        [
            A.Log("Clouds::Show"),
            A.Action(() => UiRoot.Add(layer)),
            PlayHalf(clip),
            A.Action(() => HoldClosed(clip)),
            .. DelayedTasks,
        ]);
        DelayedTasks.Clear();
        return closing;
    }

    /// <summary>Plays the rest of the clip and removes the clouds.</summary>
    public ATask Hide()
    {
        if (_shown is not var (layer, clip))
        {
            return A.Empty();
        }

        _shown = null;
        return A.Sequence(
            A.Log($"Clouds::Hide {clip.Duration / 2}"),
            PlayHalf(clip),
            A.Destroy(layer),
            A.Action(clip.Destroy));
    }

    private static IObj Layer() =>
        X.ImgFixed(RK.UiWhite100, Ui.ScreenWidth, Ui.ScreenHeight, z: LayerZ, raycastTarget: true)
            .WithOpacity(LayerOpacity)
            .Scaled(LayerScale);

    // One long frame can carry the clip past its middle, or even to its end, before the wait is seen to be over.
    private static void HoldClosed(Clip clip)
    {
        clip.Pause();
        clip.SetTime(clip.Duration / 2);
    }

    private static ATask PlayHalf(Clip clip) => A.Sequence(A.Action(clip.Play), A.Wait(clip.Duration / 2));
}
