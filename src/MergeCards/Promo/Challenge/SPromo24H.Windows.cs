using System.Text.Json.Nodes;
using MergeCards.Promo.Icons;

namespace MergeCards.Promo.Challenge;

// The promo's icon, and the choice of the window that it opens.
public sealed partial class SPromo24H
{
    public static IObj Promo24HIcon() => PromoIcons.Animated(
        "paypal", PromoIcons.Countdown(Instance.TimeToEndStage), () => Instance.ShowPopup(Goro.Empty()));

    /// <summary>A new window for the current state; none before the promo has started.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The saved number names no state.</exception>
    public GuiBasicNotice? Notice() => State.Get() switch
    {
        EventState.None => null,
        EventState.Started or EventState.PleaseFill => new WinRealPaypalNotice(this),
        EventState.Filled => new PaypalCashoutNotice(this),
        EventState.QueuedStage1 or EventState.QueuedStage2 or EventState.Completed =>
            new PaypalCashoutRedeemNotice(this),
        var other => throw new ArgumentOutOfRangeException(nameof(State), other, null),
    };

    /// <inheritdoc/>
    /// <remarks>The window is that of the state once <paramref name="task"/> has ended.</remarks>
    public override ATask ShowPopup(ATask task) => task
        .Action(CountOpening)
        .Log("SPromo24H ShowPopup")
        .Dynamic(OpenNoticeAndWait)
        .Action(() => Showed.Set(true));

    public override ATask OpenPopupHandler() => Goro.Exec(OpenNoticeAndWait());

    public override ATask OpenRewardNotice(Action action) => OpenPopupHandler().Action(action);

    public override bool CanFarm() => false;

    public override string LayoutIcon() => RK.UiWhite100;

    public override string LayoutAniIcon() => "promo.paypal.icon";

    public override IObj GetTimer()
    {
        var completed = IsCompleted;
        return PromoIcons.Countdown(TimeToEndStage, overhang: 0, show: completed.Not()).Owning(completed);
    }

    protected override void UpdateEventData(JsonNode config) => DLog.Log($"Event config: {config}");

    private ATask OpenNoticeAndWait() => Notice() is { } notice ? GuiBasicNotice.OpenAndWait(notice) : A.Empty();
}
