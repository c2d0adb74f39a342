/*
 * Builds the pair of balance buttons for the main scene and for the shop from one layout, with a
 * Look carrying what differs between them. The PayPal button opens a promo popup and the Amazon
 * button opens the gift card shop. Both amounts follow the smoothed balances, so they change on
 * screen without a rebuild.
 */
using MergeCards.Promo.Challenge;
using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Shop;

/// <summary>
/// The two balances as buttons in a screen's top-left corner, shown while the cash-out service is ready.
/// </summary>
public static class RdmHeader
{
    public const string PayPalTag = "pp-btn";
    public const string AmazonTag = "am-btn";

    public static IObj MainSceneIconsContent() => Balances(new Look(
        RK.UiBarBlue, Width: 140, Height: 40, IconX: 13, Txt.WhiteSG,
        [Lock.AnimationsLocker, Lock.NoticeLocker, Lock.PlayLocker]));

    /// <summary>
    /// Only PlayLocker is passed here, whereas the main scene's buttons also take the locks for
    /// animations and notices.
    /// </summary>
    public static IObj ShopHeaderIconsContent() => Balances(new Look(
        RK.PaypalPaypalBlueButton, Width: 134, Height: 38, IconX: 10, Txt.White, [Lock.PlayLocker]));

    /// <summary>A strip below the header, for <see cref="TaskQuestContent"/>.</summary>
    public static IObj TaskAndQuest() =>
        X.DivFixed(U.Parent, 66, y: 152, anchor: Anchor.TopLeft, show: Gs.RdmState.RdmInited)[TaskQuestContent()];

    /// <summary>No tasks are shown in the header.</summary>
    public static IObj? TaskQuestContent() => null;

    private static IObj Balances(Look look)
    {
        // The visibility is bound to RdmInited, so the strip can be built before the service is
        // ready and appears once it is.
        var cash = Gs.RdmState.RdmProp;
        return X.DivFixed(x: 10, y: 11, anchor: Anchor.TopLeft, show: Gs.RdmState.RdmInited)[
            X.HDiv(padX: 8)[
                Balance(look, RK.PaypalPpSmallIcon, cash.CashPayPalSmooth, PayPalTag, OpenPromo),
                Balance(look, RK.PaypalAmazonIconSmall, cash.CashAmazonSmooth, AmazonTag, OpenShop)]];
    }

    private static IObj Balance(Look look, string icon, Prop<float> balance, string tag, Action handler)
    {
        var amount = balance.Map(static value => L.Fixed(Money.Text(value)));
        var button = X.BtnSliced(look.Image, handler, look.Width, look.Height).AddLock(look.Lockers).Tag(tag);
        // The mapped text is a new reactive value for each button. Tying it to the button ends its
        // subscription to the balance, which outlives the screen.
        button.PropToDestroy(amount);
        return button[
            X.ImgFixed(icon, anchor: Anchor.Left, x: look.IconX),
            X.HDiv(padL: 33, padX: 2)[look.Style(18, L.Fixed("$")), look.Style(18, amount)]];
    }

    private static void OpenPromo() => SPromo24H.Instance.ShowPopup(Goro.Empty());

    /// <summary>
    /// A new scene for each tap, because the shop reads its list of gifts when it opens.
    /// </summary>
    private static void OpenShop() => GuiBasicScene.OpenScene(new AmazonShop());

    private sealed record Look(string Image, int Width, int Height, int IconX, TextFactory Style, Locker[] Lockers);
}
