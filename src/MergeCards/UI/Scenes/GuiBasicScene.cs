namespace MergeCards.UI.Scenes;

/// <summary>
/// One full screen of the game; exactly one is current. The operations that return tasks are called while a switch is
/// being put together, so a scene does its work inside the tasks that it returns.
/// </summary>
public abstract class GuiBasicScene
{
    private const string LockHolder = "";

    private static IObj? _root;

    private readonly List<Func<ATask, ATask>> _readyActions = [];

    /// <summary>How a scene comes in. Anything but <see cref="None"/> is covered by the clouds.</summary>
    public enum GuiRenderType
    {
        Slide,
        Clouds,
        None,
    }

    public static GuiBasicScene? Current { get; set; }

    public static bool ChangeSceneIsActive { get; set; }

    /// <summary>The full-screen container of every scene's content, padded to the safe area.</summary>
    public static IObj Root()
    {
        if (_root is null)
        {
            _root = X.DivFixed(U.Parent, U.Parent, padT: Ui.PadT, padB: Ui.PadB);
            UiRoot.Add(_root);
        }

        return _root;
    }

    /// <summary>Starts the switch to a scene. A request that meets a running switch is dropped.</summary>
    public static ATask OpenScene(GuiBasicScene scene) => Goro.Exec(OpenSceneTask(scene));

    /// <summary>The switch as a task that the caller executes or chains.</summary>
    public static ATask OpenSceneTask(GuiBasicScene scene) => A.Dynamic(() =>
    {
        if (ChangeSceneIsActive)
        {
            return A.Log("Scene is already changing");
        }

        DLog.Log($"check openSceneTask {scene.GetType().Name} {Current?.GetType().Name ?? "null"} {scene == Current}");
        var change = scene.GetType().Name == Current?.GetType().Name ? StayOn(scene) : SwitchTo(scene);

        // Raised here, not by the first step, so that a second request of the same frame already finds it.
        ChangeSceneIsActive = true;
        return change;
    });

    /// <summary>Runs the scene's ready actions one after another, and forgets them.</summary>
    public static ATask FlushDelayedActions(GuiBasicScene scene) => A.Dynamic(() =>
    {
        DLog.Log($"FlushDelayedActions {scene.GetType()} {scene._readyActions.Count}");
        var head = A.Empty();
        var tail = head;
        foreach (var action in scene._readyActions.ToArray())
        {
            tail = tail.Next(action(tail));
        }

        scene._readyActions.Clear();
        return A.Macro(head, tail);
    });

    public static void Log(string log) => DLog.Log("GuiBasicScene: " + log);

    /// <summary>
    /// Queues work for when the scene is open. The action is given the task that its own will follow.
    /// </summary>
    public void AddReadyAction(Func<ATask, ATask> action) => _readyActions.Add(action);

    protected virtual ATask PrepareAssets() => A.Empty();

    protected abstract ATask HideGuiElements();

    protected abstract ATask ShowGuiElements();

    protected abstract ATask ShowCommonGui();

    protected abstract ATask HideCommonGui();

    /// <param name="scene">The scene being left; null for the first one.</param>
    protected abstract GuiRenderType RenderType(GuiBasicScene? scene);

    protected abstract ATask Destroy();

    protected abstract ATask Activate();

    protected abstract ATask FinalizeOpening();

    /// <summary>Called behind the clouds, just before the scene is activated.</summary>
    protected virtual void SwitchScene()
    {
    }

    private static ATask StayOn(GuiBasicScene scene)
    {
        Log("scene == Current");
        return A.Sequence(FlushDelayedActions(scene), A.Action(() => ChangeSceneIsActive = false));
    }

    private static ATask SwitchTo(GuiBasicScene scene)
    {
        var clouds = scene.RenderType(Current) == GuiRenderType.None ? null : new Clouds();
        return A.Sequence(
            A.Action(() => Lock.SceneChanging.Lock(LockHolder)),
            A.Action(() => StatEvents.Show.Scene(scene)),
            A.Action(() => StatEvents.Global.Fps(FPSCounter.GetAverageFPS(), FPSCounter.GetMedianFPS())),
            A.Dynamic(() => Current?.HideAll() ?? A.Empty()),
            clouds?.Show() ?? A.Empty(),
            scene.PrepareAssets(),
            A.Action(scene.SwitchScene),
            scene.Activate(),
            A.Dynamic(() => Current?.Destroy() ?? A.Empty()),
            clouds?.Hide() ?? A.Empty(),
            scene.ShowCommonGui(),
            scene.ShowGuiElements(),
            A.Action(() => Current = scene),
            scene.FinalizeOpening(),
            A.Action(() => ChangeSceneIsActive = false),
            A.Action(() => Lock.SceneChanging.UnLock(LockHolder)),
            FlushDelayedActions(scene));
    }

    private ATask HideAll() =>
        A.Sequence(HideCommonGui(), HideGuiElements(), A.Action(() => StatEvents.Hide.Scene(this)));
}
