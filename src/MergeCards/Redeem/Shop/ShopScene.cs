namespace MergeCards.Redeem.Shop;

/// <summary>
/// A shop: a list that scrolls beneath an awning, with a header that appears once the clouds have gone.
/// </summary>
public abstract class ShopScene : GuiBasicScene
{
    public const int HeaderZ = 5000;

    private const int AwningZ = 200;
    private const int GuiZ = 2510;
    private const int Bleed = 20;

    private IObj? _content;
    private IObj? _gui;

    public abstract IObj Header();

    public abstract IObj Content();

    /// <summary>
    /// The whole screen but for the header. Room is left below the rows, to scroll the last one clear.
    /// </summary>
    protected static IObj Storefront(string background, string awning, params IEnumerable<IObj> rows) =>
        X.Div(U.Parent, U.Parent)[
            X.ImgFixed(background, Ui.ScreenWidth + Bleed, Ui.ScreenHeight + Bleed, z: 0),
            X.ImgFixed(awning, anchor: Anchor.Top, z: AwningZ),
            X.DivFixed(U.Parent, Ui.ScreenHeight, padT: 86, anchor: Anchor.Top)[
                X.ScrollBox(U.Parent, U.Parent, Anchor.Top)[X.VDiv(U.Parent, padY: 4)[rows][X.Div(height: 84)]]]];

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
}
