using MergeCards.Host.Ads;
using MergeCards.Testing.Sdks;

namespace MergeCards.Testing;

// The ads and the cash-out service: scripting them, and sitting through their panels.
public sealed partial class Player
{
    private const double WatchingStep = 0.25;

    public ScriptedAds Ads => Host.Ads;

    public ScriptedCashOut Cash => Host.CashOut;

    public bool SeesVideo => Host.Platform.Modals.Top is VideoPanel;

    public bool SeesInterstitial => Host.Platform.Modals.Top is InterstitialPanel;

    /// <summary>Waits for a video to open, and watches it to its reward.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => SeesVideo);
        while (SeesVideo)
        {
            Frame(WatchingStep);
        }

        Frame();
    }

    /// <summary>
    /// Waits for a video to open, and closes it. The game hears of it after its five seconds of grace.
    /// </summary>
    public void SkipVideo()
    {
        WaitUntil(() => SeesVideo);
        CloseAd();
    }

    /// <summary>Waits for an interstitial to open, and closes it.</summary>
    public void CloseInterstitial()
    {
        WaitUntil(() => SeesInterstitial);
        CloseAd();
    }

    private void CloseAd() => Click(AdPanel.CloseButton.MidX, AdPanel.CloseButton.MidY);
}
