using MergeCards.Redeem.Cash;

namespace MergeCards.Match3.Windows;

/// <summary>Introduces the cash chips when the first two appear. Making one marks it as shown for good.</summary>
public sealed class UniversalNotice : GuiBasicNotice
{
    public UniversalNotice() => LocalStorage.TutorialUniversalShowed.Set(true);

    protected override void Render() => Cont = CashWindow.Frame(336, 261, Z)[
        CashWindow.TitleBar(L.OfKey("T_CHIPS_TITLE"), () => Close()),
        X.HDivFixed(padX: 20, anchor: Anchor.Top, y: 58)[Chip(RK.PaypalPpMid), Chip(RK.PaypalAmazonMid)],
        CashWindow.Paragraph(L.OfKey("T_CHIPS_HINT"), y: 158, height: 80, size: 20)];

    private static IObj Chip(string picture) => X.ImgSliced(RK.PaypalPaypalBar, 88, 88)[X.Img(picture).Scaled(1.2)];
}
