/*
 * Adapts the ads SDK's listener interface to optional delegates, which SimpleHelper.Init sets when
 * it registers the listener. Each callback writes a log line through SimpleHelper.Log and then
 * invokes its delegate, if there is one.
 */
using MergeCards.Platform.Sdks.Ads;

namespace MergeCards.Redeem.Videos;

public static partial class SimpleHelper
{
    /// <summary>Logs each callback of the ads SDK, and passes it on if there is someone to take it.</summary>
    public sealed class SimpleRewardListener : IRewardedListener
    {
        public Action<string, AdInfo>? RewardedVideoAdPlayStart { get; init; }

        public Action<string, string, string>? RewardedVideoAdPlayFail { get; init; }

        public Action<string, AdInfo>? RewardedVideoAdPlayClosed { get; init; }

        /// <summary>
        /// Init leaves this unset, so a click is logged and goes no further.
        /// </summary>
        public Action<string, AdInfo>? RewardedVideoAdPlayClicked { get; init; }

        public Action<string, AdInfo>? Reward { get; init; }

        public void OnPlayStart(string unitId, AdInfo info) =>
            PassOn(nameof(OnPlayStart), RewardedVideoAdPlayStart, unitId, info);

        /// <summary>
        /// A failure brings a code and a message in place of an AdInfo, so it cannot go through
        /// PassOn and repeats its two steps.
        /// </summary>
        public void OnPlayFail(string unitId, string code, string message)
        {
            Log($"{nameof(OnPlayFail)} {unitId} {code} {message}");
            RewardedVideoAdPlayFail?.Invoke(unitId, code, message);
        }

        public void OnClosed(string unitId, AdInfo info) =>
            PassOn(nameof(OnClosed), RewardedVideoAdPlayClosed, unitId, info);

        public void OnClicked(string unitId, AdInfo info) =>
            PassOn(nameof(OnClicked), RewardedVideoAdPlayClicked, unitId, info);

        public void OnReward(string unitId, AdInfo info) => PassOn(nameof(OnReward), Reward, unitId, info);

        private static void PassOn(string name, Action<string, AdInfo>? callback, string unitId, AdInfo info)
        {
            // Logging comes first, so the callback leaves a trace even when no delegate is set or
            // the delegate throws.
            Log($"{name} {unitId} {info}");
            callback?.Invoke(unitId, info);
        }
    }
}
