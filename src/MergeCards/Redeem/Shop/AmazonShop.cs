namespace MergeCards.Redeem.Shop;

/// <summary>The scene that lists the gift cards, as they are when it opens.</summary>
public sealed class AmazonShop : GuiBasicScene
{
    private const int AwningZ = 200;
    private const int GuiZ = 2510;
    private const int HeaderZ = 5000;
    private const int Bleed = 20;

    private IObj? _content;
    private IObj? _gui;

    public static IObj Header() =>
        X.Div(U.Parent, U.Parent, alignment: Anchor.MiddleTop, z: HeaderZ)[
            BackButton(),
            RdmHeader.ShopHeaderIconsContent()];

    public static IObj Content() =>
        X.Div(U.Parent, U.Parent)[
            X.ImgFixed(RK.PaypalBackGradient, Ui.ScreenWidth + Bleed, Ui.ScreenHeight + Bleed, z: 0),
            X.ImgFixed(RK.PaypalShopTop, anchor: Anchor.Top, z: AwningZ),
            X.DivFixed(U.Parent, Ui.ScreenHeight, padT: 86, anchor: Anchor.Top)[
                X.ScrollBox(U.Parent, U.Parent, Anchor.Top)[GiftList()]]];

    protected override GuiRenderType RenderType(GuiBasicScene? scene) => GuiRenderType.Clouds;

    protected override ATask Activate()
    {
        var content = _content = Content();
        return A.Action(() => Root().Add(content));
    }

    protected override ATask ShowGuiElements() =>
        A.Action(() => Root().Add(_gui = X.Div(U.Parent, U.Parent, z: GuiZ)[Header()]));

    protected override ATask HideGuiElements() => A.Action(() => _gui?.Destroy());

    protected override ATask Destroy() => A.Action(() => _content?.Destroy());

    protected override ATask ShowCommonGui() => A.Empty();

    protected override ATask HideCommonGui() => A.Empty();

    protected override ATask FinalizeOpening() => A.Empty();

    private static IBtn BackButton() =>
        X.BtnSlicedFixed(RK.PaypalBackButton, Leave, Anchor.TopRight, 10, 11, 38, 38, z: 50, animate: true)
            .AddLock(Lock.NoticeLocker)
            .Tag("back-btn");

    private static void Leave() => OpenScene(Gs.Global.MainScene);

    private static IObj GiftList() =>
        X.VDiv(U.Parent, padY: 4)[
            X.ImgSliced(RK.PaypalPaypalStoreWindow, 338, 38)[Txt.WhiteS(18, L.OfKey("Amazon"))],
            X.VDiv(U.Parent)[Gs.RdmState.AmazonItems.Select(item => item.Content())],
            X.Div(height: 84)];
}
