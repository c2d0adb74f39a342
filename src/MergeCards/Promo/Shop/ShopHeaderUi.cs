using MergeCards.Game.Scenes;
using MergeCards.Redeem.Shop;

namespace MergeCards.Promo.Shop;

/// <summary>
/// The header of the diamond shop. Its back button leads to the developers' <see cref="Test"/> scene.
/// </summary>
public static class ShopHeaderUi
{
    /// <param name="rdmButtons">Whether the balances are shown.</param>
    public static IObj Content(bool rdmButtons) =>
        X.Div(U.Parent, U.Parent, alignment: Anchor.MiddleTop, z: ShopScene.HeaderZ)[
            X.Div(U.Parent, padR: 6, padT: 6, alignment: Anchor.RightMiddle)[BackButton()],
            rdmButtons ? RdmHeader.MainSceneIconsContent() : null];

    private static IObj BackButton() =>
        X.BtnSliced(RK.UiPurpleButton, () => GuiBasicScene.OpenScene(new Test()), 50, 50, z: 50, animate: true)
            .AddLock(Lock.NoticeLocker)
            .Tag("back-btn")[X.Img(RK.UiArrow)];
}
