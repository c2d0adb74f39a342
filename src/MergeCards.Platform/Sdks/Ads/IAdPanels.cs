namespace MergeCards.Platform.Sdks.Ads;

/// <summary>The host's own full-screen panels, which stand in for ads. Each takes all input while it is open.</summary>
public interface IAdPanels
{
    /// <param name="onClosed">Told whether the video ran to its end, or the player closed it before.</param>
    void ShowVideo(double seconds, Action<bool> onClosed);

    /// <summary>Shows a panel that goes by itself after the given time, or when the player closes it.</summary>
    void ShowInterstitial(double seconds);
}
