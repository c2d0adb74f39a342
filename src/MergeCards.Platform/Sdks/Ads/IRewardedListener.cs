namespace MergeCards.Platform.Sdks.Ads;

/// <summary>Hears how a rewarded video goes. The reward and the close may come in either order.</summary>
public interface IRewardedListener
{
    void OnPlayStart(string unitId, AdInfo info);

    void OnPlayFail(string unitId, string code, string message);

    void OnClosed(string unitId, AdInfo info);

    void OnClicked(string unitId, AdInfo info);

    void OnReward(string unitId, AdInfo info);
}
