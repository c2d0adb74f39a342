namespace MergeCards.UI.PromoQueue;

/// <summary>Opens a new notice and lasts until it has closed; if one of its class is open, it ends at once.</summary>
public sealed class NoticeItem(Func<GuiBasicNotice> notice, Func<bool>? requirement = null) : QueueItem(requirement)
{
    protected override ATask InternalStep(PromoQueueParams? p) => GuiBasicNotice.OpenAndWait(notice());
}
