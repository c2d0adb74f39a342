using MergeCards.Redeem.Shop;

namespace MergeCards.Promo.Shop;

/// <summary>The diamond shop, which sells gift-card dollars for wallet dollars. Its tabs list nothing yet.</summary>
public sealed class DAmazonShop : ShopScene
{
    private const double TabWidth = 96;
    private const double TabHeight = 64;
    private const double SelectedTabScale = 1.25;

    private static readonly string[] TutorialItems = ["diamond-btn-g5", "diamond-btn-g6", "diamond-btn-g7"];

    public AVar<Games> CurrentTab { get; } = new(Games.CoinMaster);

    /// <summary>The list under a game's tab.</summary>
    public static IObj GetCont(Games games) => EmptyList();

    /// <summary>The list that would stand in for a tab's during the tutorial.</summary>
    public static IObj GetContTutorial() => EmptyList();

    /// <summary>The tiles of the offers; during the tutorial, three that only look like offers.</summary>
    public static List<IObj> GetPPItems()
    {
        var items = UiControl.IsInTutor()
            ? TutorialItems.Select(name => new AmazonPpItem(name))
            : Gs.RdmState.AmazonPpItems;
        return [.. items.Select(item => item.Content())];
    }

    public override IObj Header() => ShopHeaderUi.Content(rdmButtons: true);

    public override IObj Content() => Storefront(
        RK.UiShopBackGradient,
        RK.UiShopTop,
        X.ImgSliced(RK.UiShopPlate, U.Parent, 38)[Txt.WhiteS(18, L.OfKey("DIAMONDS"))],
        X.HDiv(height: 80, padX: 22)[
            Tab(Games.Roblox, RK.PaypalShopRobloxLogo, "roblox-btn"),
            Tab(Games.CoinMaster, RK.PaypalShopCoinmasterLogo, "coinmaster-btn", staysButton: true),
            Tab(Games.FreeFire, RK.PaypalShopFreefireLogo, "freefire-btn")],
        X.Div()[CurrentTab.MapNode(GetCont)],
        X.HDiv(height: AmazonPpItem.Height, padX: 6)[GetPPItems()]);

    private static IObj EmptyList() => X.VDiv(padY: 4);

    /// <param name="staysButton">Whether the selected tab keeps its tag, for the tutorial to point at.</param>
    private IObj Tab(Games game, string logo, string tag, bool staysButton = false)
    {
        var selected = CurrentTab.Map(tab => tab == game);
        var enlarged = staysButton
            ? X.BtnSliced(logo, handler: null, TabWidth, TabHeight, show: selected).Tag(tag)
            : X.ImgSliced(logo, TabWidth, TabHeight, show: selected);
        return X.Div(TabWidth, TabHeight).Owning(selected)[
            X.BtnSliced(logo, () => CurrentTab.Set(game), TabWidth, TabHeight, show: selected.Not()).Tag(tag),
            enlarged.Scaled(SelectedTabScale)];
    }
}
