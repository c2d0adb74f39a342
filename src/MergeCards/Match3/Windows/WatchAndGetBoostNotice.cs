using MergeCards.Redeem.Cash;

namespace MergeCards.Match3.Windows;

/// <summary>Offers more of a boost for a video. The handler runs only if the video is watched to its reward.</summary>
public sealed class WatchAndGetBoostNotice(Action handler) : GuiBasicNotice
{
    protected override void Render() => Cont = CashWindow.Frame(326, 181, Z)[
        CashWindow.TitleBar(L.Fixed("Free boosts"), () => Close()),
        CashWindow.Paragraph(L.Fixed("Watch video and\n get 2 boosts"), y: 60, height: 40, size: 24),
        X.HDivFixed(U.Parent, 50, anchor: Anchor.Bottom, y: 16)[
            X.BtnSliced(RK.PaypalPaypalGreenButton, Watch, 298, 38)[Txt.WhiteSBlack(20, L.Fixed("Watch Video"))]]];

    private void Watch()
    {
        Close();
        Goro.Exec(Gs.Video.ATryWatchVideo("getBoost", OnResult, extParam: ""));
    }

    private void OnResult(bool watched)
    {
        if (watched)
        {
            handler();
        }
    }
}
