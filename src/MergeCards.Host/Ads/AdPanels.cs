/*
 * Opens a modal panel with its own set of card pictures and schedules its end. Whichever comes
 * first, the close button or the timer, closes the panel; AdPanel.Close ignores the later call.
 */
using MergeCards.Host.Input;
using MergeCards.Host.Painting;
using MergeCards.Host.Storage;
using MergeCards.Platform;
using MergeCards.Platform.Sdks.Ads;

namespace MergeCards.Host.Ads;

/// <summary>Opens the panels that stand in for ads, and closes each when its time is up.</summary>
public sealed class AdPanels(
    ModalLayer modals, Typesetter typesetter, AssetLayout assets, IClock clock, IScheduler scheduler) : IAdPanels
{
    public void ShowVideo(double seconds, Action<bool> onClosed) =>
        Open(cards => new VideoPanel(modals, typesetter, cards, clock, seconds), seconds).Closed += onClosed;

    public void ShowInterstitial(double seconds) =>
        Open(cards => new InterstitialPanel(modals, typesetter, cards, clock, seconds), seconds);

    private AdPanel Open(Func<CardPictures, AdPanel> create, double seconds)
    {
        var cards = new CardPictures(assets);
        var panel = create(cards);
        // Subscribed before the caller's handler, so the pictures are freed before onClosed runs.
        panel.Closed += _ => cards.Dispose();
        modals.Open(panel);
        // The timer fires from a later RunDue, by when ShowVideo has attached onClosed.
        scheduler.After(seconds, () => panel.Close(ranToEnd: true));
        return panel;
    }
}
