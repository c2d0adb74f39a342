namespace MergeCards.UI.Notices;

/// <summary>
/// An error that the player can retry. Further errors of its class join it instead of opening, and it lifts the global
/// UI lock while it shows, so that its button works whatever was going on.
/// </summary>
public abstract class RetryNotice(Action? retryAction, L message, string supportUrl) : GuiBasicNotice
{
    private bool _wasLockedAll;

    public Action? RetryAction { get; set; } = retryAction;

    public void BtnRetry()
    {
        Close();
        RetryAction?.Invoke();
    }

    public void BtnSupport() => Engine.Application.OpenUrl(supportUrl);

    protected override void Render() =>
        Cont = MessageWindow.Build(L.OfKey("T_ERROR"), message, L.Btn.Error.Retry, BtnRetry, Z);

    protected override void Absorb(GuiBasicNotice duplicate)
    {
        if (duplicate != this)
        {
            RetryAction += ((RetryNotice)duplicate).RetryAction;
            OnCloseAction += duplicate.OnCloseAction;
        }
    }

    protected ATask LiftUiLock() => A.Action(() =>
    {
        _wasLockedAll = UiControl.IsLockedAll();
        UiControl.UnlockAll();
    });

    protected ATask RestoreUiLock() => A.Action(() =>
    {
        if (_wasLockedAll)
        {
            UiControl.LockAll();
        }
    });
}
