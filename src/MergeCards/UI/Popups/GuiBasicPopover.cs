namespace MergeCards.UI.Popups;

/// <summary>A small banner that slides in from above, stays a few seconds and slides back.</summary>
public abstract class GuiBasicPopover
{
    private const double SlideDistance = 90;
    private const double SlideSeconds = 0.3;
    private const double StaySeconds = 4;

    private IObj? _cont;

    /// <summary>Shows a popover once all those queued before it have gone.</summary>
    public static void QueuePopover(GuiBasicPopover popover) =>
        PopoverWatcher.PopQueue = PopoverWatcher.PopQueue.Next(ShowPopover(popover));

    public static ATask ShowPopover(GuiBasicPopover popover) => A.Sequence(
        A.Action(Vibration.Play),
        A.Dynamic(popover.Show),
        A.Dynamic(popover.WaitAction),
        A.Dynamic(popover.Hide));

    /// <summary>Builds the banner, at the place where it is to rest.</summary>
    protected abstract IObj GetContent();

    protected virtual ATask Show()
    {
        var banner = _cont = GetContent();
        return A.Sequence(
            A.Action(() => UiRoot.Add(banner)),
            A.Move(banner, 0, -SlideDistance, 0, Ease.Linear),
            A.Action(Audio.Swoosh),
            A.Move(banner, 0, SlideDistance, SlideSeconds, Ease.EaseOutCubic));
    }

    protected virtual ATask WaitAction() => A.Wait(StaySeconds);

    protected virtual ATask Hide() => _cont is null
        ? A.Empty()
        : A.Sequence(A.Move(_cont, 0, -SlideDistance, SlideSeconds, Ease.EaseInCubic), A.Destroy(_cont));
}
