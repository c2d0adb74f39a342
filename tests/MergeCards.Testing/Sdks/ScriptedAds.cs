using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Ads;

namespace MergeCards.Testing.Sdks;

/// <summary>The local ads, except where a test takes them away or plays the SDK's callbacks itself.</summary>
public sealed class ScriptedAds(IAdsSdk local) : IAdsSdk
{
    private const string UnitId = "scripted";

    private static readonly AdInfo Info = new("scripted", "", "");

    private IRewardedListener? _listener;

    public bool HasVideo { get; set; } = true;

    public bool HasInterstitial { get; set; } = true;

    /// <summary>To be set before the game boots.</summary>
    public bool GivesAttribution { get; set; } = true;

    /// <summary>
    /// If set, it runs inside the show call, no panel opens, and the callbacks are the test's to make.
    /// </summary>
    public Action? InPlaceOfVideo { get; set; }

    /// <summary>The placements of the videos that the game has asked for, in order.</summary>
    public List<string> Videos { get; } = [];

    /// <summary>The entries of the interstitials that the game has asked for, in order.</summary>
    public List<string> Interstitials { get; } = [];

    public bool IsRewardReady => HasVideo && local.IsRewardReady;

    public bool IsInterstitialReady => HasInterstitial && local.IsInterstitialReady;

    public AppInfo AppInfo => local.AppInfo;

    public void Reward() => _listener?.OnReward(UnitId, Info);

    public void Close() => _listener?.OnClosed(UnitId, Info);

    public void Fail(string code, string message) => _listener?.OnPlayFail(UnitId, code, message);

    public void RemoveBanner() => local.RemoveBanner();

    public void SetAttributionListener(Action<AttributionInfo> listener)
    {
        if (GivesAttribution)
        {
            local.SetAttributionListener(listener);
        }
    }

    public void SetRewardedListener(IRewardedListener listener) => local.SetRewardedListener(_listener = listener);

    public void ShowRewardedVideo(string placement)
    {
        Videos.Add(placement);
        if (InPlaceOfVideo is { } script)
        {
            script();
        }
        else
        {
            local.ShowRewardedVideo(placement);
        }
    }

    public void ShowInterstitial(string entry)
    {
        Interstitials.Add(entry);
        local.ShowInterstitial(entry);
    }
}
