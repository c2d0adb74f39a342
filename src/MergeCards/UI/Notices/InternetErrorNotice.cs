namespace MergeCards.UI.Notices;

/// <summary>Tells the player that the server could not be reached.</summary>
public sealed class InternetErrorNotice(Action? retryAction)
    : RetryNotice(retryAction, L.Error.Msg.Network, HelpDesk.FaqUrl)
{
    protected override ATask Show() => A.Sequence(LiftUiLock(), Grow(withSound: false));

    protected override ATask Hide() => A.Sequence(base.Hide(), RestoreUiLock());
}
