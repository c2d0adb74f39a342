using MergeCards.Promo.Shop;

namespace MergeCards.Redeem.Shop;

/// <summary>The scene that lists the gift cards, as they are when it opens.</summary>
public sealed class AmazonShop : ShopScene
{
    /// <summary>A pager for promotions above the list. There are none, so the scene does not show it.</summary>
    public ShopPromoBlock ShopPromoBlock => field ??= new ShopPromoBlock();

    public override IObj Header() =>
        X.Div(U.Parent, U.Parent, alignment: Anchor.MiddleTop, z: HeaderZ)[
            BackButton(),
            RdmHeader.ShopHeaderIconsContent()];

    public override IObj Content() => Storefront(
        RK.PaypalBackGradient,
        RK.PaypalShopTop,
        X.ImgSliced(RK.PaypalPaypalStoreWindow, 338, 38)[Txt.WhiteS(18, L.OfKey("Amazon"))],
        X.VDiv(U.Parent)[Gs.RdmState.AmazonItems.Select(item => item.Content())]);

    private static IBtn BackButton() =>
        X.BtnSlicedFixed(RK.PaypalBackButton, Leave, Anchor.TopRight, 10, 11, 38, 38, z: 50, animate: true)
            .AddLock(Lock.NoticeLocker)
            .Tag("back-btn");

    private static void Leave() => OpenScene(Gs.Global.MainScene);
}
