/*
 * Reports a guest registration and sets the starting profile values in both analytics SDKs.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>The player registered as a guest, and starts with an empty profile.</summary>
public sealed class RegistrationEvent : BasicEvent, IUsageStatEvent, IPushAnalyticsStatEvent, IDStatEvent
{
    /// <summary>
    /// Watching starts on construction, so later changes are collected for the next profile flush.
    /// </summary>
    public RegistrationEvent() => DStat.Profile.StartWatching();

    public override string GetEventType() => EventKey.Global.RegisterGuest;

    public void TouchUsageStats()
    {
        // The profile is reported before the event itself.
        Engine.Sdks.UsageStats.ReportUserProfile(new Dictionary<string, object?>
        {
            ["userId"] = LocalStorage.UserId,
            ["village"] = 0,
            ["fbSynced"] = false,
            ["stars"] = 0,
        });
        ReportUsageStats();
    }

    public void TouchPushAnalytics()
    {
        var sdk = Engine.Sdks.PushAnalytics;
        sdk.SetUserId(LocalStorage.UserId);
        // These names match DStat.Misc, so later flushes of those fields overwrite the zeros;
        // values are text here, as in the flush.
        sdk.SetUserProperty("village", "0");
        sdk.SetUserProperty("stars", "0");
        sdk.SetUserProperty("gold", "0");
        sdk.LogEvent(StandardEvents.SignUp);
    }

    public void TouchDStat() => DClientStat.AddJoined(GetEventType(), 1);
}
