namespace MergeCards.Promo.Shop;

/// <summary>A pager for a shop's promotions: pages one screen apart, and a row of markers that lead to them.</summary>
public sealed class ShopPromoBlock
{
    public const int ItemWidth = 338;

    /// <summary>The seconds that a move to another page takes.</summary>
    public const double Duration = 0.25;

    private readonly int _itemPadX = (int)(Ui.ScreenWidth - ItemWidth);
    private readonly AVar<int> _currentTab = new(0);
    private readonly AVar<bool> _animationIsActive = new(false);
    private IScroll? _scroll;

    /// <summary>An empty container, for the shop to put the pager into.</summary>
    public IObj Cont => field ??= X.Div();

    public static int Count => GetPromoTabs().Count;

    /// <summary>The pages of the running promotions. No promotion has one.</summary>
    public static List<IObj> GetPromoTabs() => [];

    /// <summary>Where the pager would call attention to itself; it has no such animation.</summary>
    public static void Shake()
    {
    }

    public IObj Content() => Content(GetPromoTabs());

    /// <param name="pages">Each <see cref="ItemWidth"/> wide.</param>
    public IObj Content(IReadOnlyList<IObj> pages)
    {
        var rowWidth = Math.Max(0, pages.Count * (ItemWidth + _itemPadX) - _itemPadX);
        _scroll = X.ScrollBox(U.Parent, U.Parent, Anchor.TopLeft);
        return X.Div(ItemWidth, 180)[
            X.DivFixed(ItemWidth, 168, anchor: Anchor.Top)[_scroll[X.HDiv(rowWidth, U.Parent, padX: _itemPadX)[pages]]],
            TapBlocker(),
            X.HDivFixed(padX: 8, anchor: Anchor.Bottom)[Enumerable.Range(0, pages.Count).Select(Marker)]];
    }

    /// <summary>Moves to a page and then marks it, unless a move is running.</summary>
    public void SelectTab(int tab)
    {
        if (!_animationIsActive.Get())
        {
            Move(tab).Action(() => _currentTab.Set(tab));
        }
    }

    /// <summary>Starts scrolling to a page. The way back to the current one takes only its share of the time.</summary>
    /// <exception cref="InvalidOperationException">The pager has not been built.</exception>
    public ATask Move(int toTab)
    {
        var scroll = _scroll ?? throw new InvalidOperationException("The pager has no content");
        var offset = -scroll.XPos;
        var target = toTab * (_itemPadX + ItemWidth);
        var seconds = toTab == _currentTab.Get() ? Math.Abs(offset - target) * Duration / ItemWidth : Duration;
        _animationIsActive.Set(true);
        return Goro.Exec(A.ScrollX(scroll, offset, target, seconds)).Action(() => _animationIsActive.Set(false));
    }

    private IBtn TapBlocker() =>
        X.BtnSliced(RK.UiWhite100, handler: null, U.Parent, U.Parent, opacity: 0, z: 100, show: _animationIsActive);

    private IObj Marker(int tab)
    {
        var isCurrent = _currentTab.Map(current => current == tab);
        return X.Btn(RK.UiShopPageMarker, () => SelectTab(tab)).Owning(isCurrent)[
            X.Img(RK.UiShopPageMarker2, show: isCurrent)];
    }
}
