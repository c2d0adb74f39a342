namespace MergeCards.UI.Notices;

/// <summary>
/// A modal window over a dark backdrop. Notices stack, one of each class at a time, and each object opens and closes
/// once.
/// </summary>
public abstract partial class GuiBasicNotice
{
    private const int BackdropZ = 25001;
    private const int ContentZ = 25010;
    private const int OverCloudsZ = 30500;
    private const int BandHeight = 50;

    private const double ShrunkScale = 0.1;
    private const double GrowSeconds = 0.3;
    private const double ShrinkSeconds = 0.25;

    private IObj? _backdrop;
    private int? _band;

    /// <summary>The z of the content of the next notice to open, unless it opens over the clouds.</summary>
    public static int NextZ => ContentZ + BandHeight * NextBand;

    /// <summary>Runs once the notice has left the screen.</summary>
    public Action? OnCloseAction { get; set; }

    /// <summary>
    /// Puts the content above the scene transition. Only a value set by the constructor comes in time.
    /// </summary>
    public bool OverClouds { get; protected set; }

    /// <summary>The z that <see cref="Render"/> gives its window.</summary>
    public int Z => (OverClouds ? OverCloudsZ : ContentZ) + BandOffset;

    /// <summary>The window: set by <see cref="Render"/>, null again once it is hidden.</summary>
    protected IObj? Cont { get; set; }

    /// <summary>Whether <see cref="Close()"/> has been called; it stays true.</summary>
    protected bool IsClosing { get; private set; }

    private string Name => GetType().Name;

    private int BandOffset => BandHeight * (_band ?? NextBand);

    /// <summary>Starts closing at once. The task is already running and ends when the notice is gone.</summary>
    public virtual ATask Close()
    {
        var head = Goro.DebugMarker(Name + ":Close");
        if (IsClosing)
        {
            return head;
        }

        IsClosing = true;
        OpenedNotices.Remove(this);
        Cont?.GetImpl().Inert = true;
        return head
            .Next(Hide())
            .Next(HideBackHover())
            .Action(() => OnScreen.Remove(this))
            .Action(() => OnCloseAction?.Invoke())
            .Action(() => Lock.NoticeLocker.UnLock(Name))
            .Action(() => StatEvents.Hide.Notice(this));
    }

    /// <summary>Builds the window into <see cref="Cont"/>.</summary>
    protected abstract void Render();

    protected virtual ATask BeforeHover() => A.Empty();

    protected virtual ATask PrepareAssets() => A.Empty();

    /// <summary>The last step of opening, after the window has grown to its size.</summary>
    protected virtual ATask Ready() => A.Empty();

    protected virtual ATask Show() => Grow(withSound: true);

    protected virtual ATask Hide() => A.Dynamic(() => Cont is null
        ? A.Empty()
        : A.Sequence(
            A.Scale(Cont, ShrunkScale, ShrunkScale, ShrinkSeconds, Ease.Linear),
            A.Destroy(Cont),
            A.Action(() => Cont = null)));

    protected virtual ATask ShowBackHover()
    {
        var backdrop = _backdrop = WinBlock.Backdrop(BackdropZ + BandOffset);
        return A.Action(() => UiRoot.Add(backdrop));
    }

    protected ATask HideBackHover() => A.Action(() =>
    {
        _backdrop?.Destroy();
        _backdrop = null;
    });

    /// <summary>Renders the window now; the task puts it on screen and grows it to its size.</summary>
    protected ATask Grow(bool withSound)
    {
        if (Cont is null)
        {
            Render();
        }

        var window = Cont ?? throw new InvalidOperationException($"{Name}.Render left no content");
        return A.Sequence(
            A.Action(() => UiRoot.Add(window)),
            A.Scale(window, ShrunkScale, ShrunkScale, 0, Ease.Linear),
            withSound ? A.Action(Audio.Swoosh) : A.Empty(),
            A.Scale(window, 1, 1, GrowSeconds, Ease.Linear));
    }

    /// <summary>Told of a notice of the same class that is dropped because this one is open.</summary>
    protected virtual void Absorb(GuiBasicNotice duplicate)
    {
    }

    private ATask Open(bool overClouds)
    {
        _band = NextBand;
        OpenedNotices.Add(this);
        try
        {
            var steps = OpeningSteps(overClouds);
            OnScreen.Add(this);
            return Goro.DebugMarker(Name + ":OpenNotice").Then(steps);
        }
        catch
        {
            // No step has run yet, so a window that fails to render leaves neither a lock nor a backdrop behind.
            OpenedNotices.Remove(this);
            throw;
        }
    }

    private ATask[] OpeningSteps(bool overClouds) =>
    [
        A.Action(() => Lock.NoticeLocker.Lock(Name)),
        BeforeHover(),
        ShowBackHover(),
        A.Dynamic(PrepareAssets),
        A.Action(() => OverClouds = overClouds),
        Show(),
        A.Action(() => StatEvents.Show.Notice(this)),
        Ready(),
    ];
}
