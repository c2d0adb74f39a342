namespace MergeCards.UI.Popups;

/// <summary>
/// A large panel over the dark <see cref="Hover"/> cover. One is open at a time: opening another closes it first, and a
/// request that meets a running opening is dropped.
/// </summary>
public abstract class GuiBasicPopup
{
    private const double GrowSeconds = 0.4;
    private const double ShrinkSeconds = 0.2;

    private static bool _openInProcess;

    private bool _hiding;
    private bool _closeRequested;

    /// <summary>The popup opened last. It stays set after closing; <see cref="Opened"/> tells which.</summary>
    public static GuiBasicPopup? Current { get; set; }

    /// <summary>True from the end of the opening to the end of the closing.</summary>
    public bool Opened { get; set; }

    /// <summary>The panel: set by <see cref="CreateContent"/>, null again once it is hidden.</summary>
    protected IObj? Cont { get; set; }

    private string Name => GetType().Name;

    /// <summary>Opens a popup after <paramref name="task"/>, or right away without one.</summary>
    public static ATask OpenPopup(GuiBasicPopup popup, ATask? task = null) =>
        (task ?? Goro.DebugMarker("GuiBasicPopup:OpenPopup:" + popup.Name))
        .Dynamic(() => _openInProcess ? A.Empty() : popup.Open());

    /// <summary>Closes the open popup, if any, after <paramref name="aChain"/>, or right away without one.</summary>
    public static ATask CloseCurrent(ATask? aChain = null)
    {
        if (aChain is null && Current is { Opened: true })
        {
            // The closing itself starts with the next frame, and a second click may come before that.
            Current.Cont?.GetImpl().Inert = true;
        }

        return (aChain ?? Goro.DebugMarker("GuiBasicPopup:CloseCurrent:" + Current?.Name)).Dynamic(() =>
        {
            DLog.Log($"try close current: {Current?.Opened}");
            return Current is { Opened: true, _closeRequested: false } ? Current.Close() : A.Empty();
        });
    }

    /// <summary>Lets a popup add arguments to the statistics event of its opening.</summary>
    public virtual Dictionary<string, object?>? MutateStatArgs(Dictionary<string, object?>? dict) => dict;

    protected static IBtn PopupCloseButton(int x, int y, int z) =>
        X.BtnFixed(RK.UiClose, () => CloseCurrent(), anchor: Anchor.RightTop, x: x, y: y, z: z, animate: true);

    /// <summary>Builds the panel into <see cref="Cont"/>; called anew for every opening.</summary>
    protected abstract void CreateContent();

    protected virtual ATask PrepareAssets() => A.Empty();

    protected virtual ATask BeforeHide() => A.Empty();

    /// <summary>Links the showing after <paramref name="aChain"/> and returns its last step.</summary>
    protected virtual ATask Show(ATask? aChain)
    {
        DLog.Log(Name + ".Show");
        return (aChain ?? Goro.DebugMarker(Name)).Dynamic(Grow);
    }

    /// <summary>Links the hiding after <paramref name="aChain"/> and returns its last step.</summary>
    protected virtual ATask Hide(ATask? aChain)
    {
        DLog.Log(Name + ".Hide");
        return (aChain ?? Goro.DebugMarker(Name + ":Hide"))
            .Dynamic(() => _hiding ? A.Log("already closing") : Shrink());
    }

    private ATask Open()
    {
        var head = A.Empty();
        var tail = Current is { Opened: true } ? CloseCurrent(head) : head;

        // A popup that was closing already is not waited for by CloseCurrent, and may be this very one.
        tail = tail
            .WaitUntil(() => Current is not { Opened: true })
            .Action(() => Hover.ShowHover("popup" + Name))
            .Next(PrepareAssets());
        tail = Show(tail).Action(() =>
        {
            Current = this;
            Opened = true;
            Lock.PopupLocker.Lock(Name);
            _closeRequested = false;
            _openInProcess = false;
        });

        _openInProcess = true;
        return A.Macro(head, tail);
    }

    private ATask Close()
    {
        _closeRequested = true;
        Cont?.GetImpl().Inert = true;

        var head = A.Empty().Fork(A.Action(Hover.HideCover));
        var tail = Hide(head).Action(() =>
        {
            Opened = false;
            Lock.PopupLocker.UnLock(Name);
        });
        return A.Macro(head, tail);
    }

    private ATask Grow()
    {
        StatEvents.Show.Popup(this);
        CreateContent();
        var panel = Cont ?? throw new InvalidOperationException($"{Name}.CreateContent left no content");
        return A.Sequence(
            A.Action(() => UiRoot.Add(panel)),
            A.Action(Audio.Swoosh),
            A.Scale(panel, 0, 0, 0, Ease.Linear),
            A.Scale(panel, 1, 1, GrowSeconds, Ease.EaseOutQuint));
    }

    private ATask Shrink()
    {
        if (Cont is not { } panel)
        {
            return A.Empty();
        }

        _hiding = true;
        return A.Sequence(
            A.Action(() => StatEvents.Hide.Popup(this)),
            BeforeHide(),
            A.Scale(panel, 0, 0, ShrinkSeconds, Ease.EaseOutCirc),
            A.Destroy(panel),
            A.Action(() =>
            {
                Cont = null;
                _hiding = false;
            }));
    }
}
