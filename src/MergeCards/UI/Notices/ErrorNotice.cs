namespace MergeCards.UI.Notices;

/// <summary>Tells the player that a bundle could not be loaded.</summary>
public sealed class ErrorNotice : RetryNotice
{
    public ErrorNotice(Action? retryAction, bool overClouds)
        : base(retryAction, L.Error.Msg.Loading.Error, HelpDesk.NewRequestUrl) => OverClouds = overClouds;

    protected override ATask Show() => A.Sequence(LiftUiLock(), base.Show());

    protected override ATask Hide() => A.Sequence(RestoreUiLock(), base.Hide());
}
