using MergeCards.Host.Input;
using MergeCards.Host.Painting;
using MergeCards.Platform;
using MergeCards.Platform.Sdks.Ads;

namespace MergeCards.Host.Ads;

/// <summary>Opens the panels that stand in for ads, and closes each when its time is up.</summary>
public sealed class AdPanels(ModalLayer modals, Typesetter typesetter, IClock clock, IScheduler scheduler) : IAdPanels
{
    public void ShowVideo(double seconds, Action<bool> onClosed)
    {
        var panel = new VideoPanel(modals, typesetter, clock, seconds);
        panel.Closed += onClosed;
        Open(panel, seconds);
    }

    public void ShowInterstitial(double seconds) =>
        Open(new InterstitialPanel(modals, typesetter, clock, seconds), seconds);

    private void Open(AdPanel panel, double seconds)
    {
        modals.Open(panel);
        scheduler.After(seconds, () => panel.Close(ranToEnd: true));
    }
}
