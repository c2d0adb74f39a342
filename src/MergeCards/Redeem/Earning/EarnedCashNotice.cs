namespace MergeCards.Redeem.Earning;

/// <summary>
/// A window that a cash event opens. One can come up in the middle of the tutorial, so it lifts the tutorial's lock
/// for as long as it is shown.
/// </summary>
public abstract class EarnedCashNotice : GuiBasicNotice
{
    protected const string RaysClip = "lightning";

    private Action? _hideAction;

    protected override ATask Show() => A.Sequence(base.Show(), A.Action(LiftTutorialLock));

    protected override ATask Hide() => A.Sequence(base.Hide(), A.Action(() => _hideAction?.Invoke()));

    private void LiftTutorialLock()
    {
        if (UiControl.IsInTutor())
        {
            UiControl.TutorUnlock();
            _hideAction = UiControl.TutorLock;
        }
    }
}
