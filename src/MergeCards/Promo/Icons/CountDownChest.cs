using MergeCards.Anim.Configs;

namespace MergeCards.Promo.Icons;

/// <summary>
/// The gift among the promo icons: grey for a while, then live and worth a cash event if tapped, over and over for as
/// long as its row exists.
/// </summary>
public sealed class CountDownChest
{
    private const int GreySeconds = 30;
    private const int LiveSeconds = 20;
    private const double GreyScale = 0.8;
    private const double TinyScale = 0.01;
    private const double GrowSeconds = 0.3;
    private const double ShrinkSeconds = 0.2;
    private const int HitAreaZ = 41;

    private readonly IObj _root = X.Div(PromoIcons.Size, PromoIcons.Size);
    private ATask? _chain;
    private ATask? _phase;

    /// <param name="root">The row to which the chest appends itself.</param>
    public CountDownChest(IObj root) => root.Add(_root);

    private static int Taps => LocalStorage.CashChestCounter.Get();

    private static bool HoldsGiftCard => int.IsOddInteger(Taps);

    public static IObj GetTimer(Prop<int> leftSeconds, Prop<bool> show) =>
        PromoIcons.Countdown(leftSeconds, show: show);

    /// <summary>The cash event that a tap is worth now. The two currencies take turns.</summary>
    public static ATask CheckClicked()
    {
        var cash = Gs.RdmState;
        if (!cash.RdmInited.Get())
        {
            return A.Empty();
        }

        return HoldsGiftCard ? cash.ASendEventAmazon("GiftAM") : cash.ASendEventPayPal(Taps == 0 ? "FreePP" : "GiftPP");
    }

    public void Play()
    {
        _root.Add(new Watcher(Destroy));
        StartCircle();
    }

    /// <summary>Stops the cycle. A cash event under way still finishes, or it would block all later ones.</summary>
    public void Destroy()
    {
        Goro.DiscardDeep(_chain?.GetHead());
        Goro.DiscardDeep(_phase?.GetHead());
    }

    private static IObj LiveGift() =>
        X.Clip(ClipConfigCustom.Gift(HoldsGiftCard ? RK.PaypalAmazonIcon : RK.PaypalPpIcon)).Scaled(TinyScale);

    private static ATask Collect() =>
        A.Sequence(CheckClicked(), A.Action(() => LocalStorage.CashChestCounter.Set(Taps + 1)));

    private void StartCircle() => _chain = Goro.Exec(Circle());

    // A round starts the next one without waiting for it, so that finished rounds are let go.
    private ATask Circle() => A.Sequence(
        A.Dynamic(() => _phase = __chest(rusty: true)),
        A.Dynamic(() => _phase = __chest(rusty: false)),
        A.Action(StartCircle));

    /// <summary>One phase of the cycle, with the cash event if its gift is tapped.</summary>
    /// <param name="rusty">Whether this is the grey phase, which takes no taps.</param>
    private ATask __chest(bool rusty)
    {
        var halted = false;
        var timer = Ticker.CreateCountdown(rusty ? GreySeconds : LiveSeconds);
        var gift = rusty ? X.Img(RK.UiGiftGrey) : LiveGift();
        var scale = rusty ? GreyScale : 1;
        var chest = X.Div(PromoIcons.Size, PromoIcons.Size).Owning(timer)[
            gift,
            rusty ? null : X.Btn(RK.UiWhite100, () => halted = true, U.Parent, U.Parent, opacity: 0, z: HitAreaZ)];
        _root.Add(chest);

        return A.Sequence(
            A.Scale(gift, scale, scale, GrowSeconds, Ease.EaseOutBounce),
            A.Action(() => chest.Add(GetTimer(timer, Ext.True))),
            A.WaitUntil(() => halted || timer.Get() == 0),
            A.Scale(chest, TinyScale, TinyScale, ShrinkSeconds, Ease.EaseInCubic),
            A.Dynamic(() => halted ? Collect() : A.Empty()),
            A.Destroy(chest));
    }
}
