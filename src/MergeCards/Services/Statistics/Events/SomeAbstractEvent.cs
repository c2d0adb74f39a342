/*
 * Takes an event whose name is chosen by the caller and hands it to usage statistics, push
 * analytics, DClientStat and the debug log, each through its own Touch method. Null parameters are
 * accepted.
 */
using System.Globalization;
using MergeCards.Platform.Sdks;
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>An event that is no more than a name and parameters.</summary>
public sealed class SomeAbstractEvent(string name, Dictionary<string, object?>? parameters = null)
    : BasicEvent, IUsageStatEvent, IPushAnalyticsStatEvent, IDStatEvent
{
    public override string GetEventType() => name;

    public void TouchUsageStats() => ReportUsageStats(parameters);

    public void TouchPushAnalytics()
    {
        // Push analytics hears of a single event name; any other returns here without a report.
        if (name != "CompleteVillage")
        {
            return;
        }

        // A missing or null "lvl", or no parameters, gives "0"; 7 gives "7", in the same digits
        // under any device culture.
        var level = Convert.ToString(parameters?.GetValueOrDefault("lvl") ?? 0, CultureInfo.InvariantCulture);
        Engine.Sdks.PushAnalytics.LogEvent(
            StandardEvents.LevelUp,
            new Dictionary<string, object?> { [StandardEvents.LevelParameter] = level });
    }

    public void TouchDStat() => DClientStat.AddJoined(name, 1, ParamsConstructor.Filter(parameters));

    public override void TouchDebug() =>
        DLog.Log($"{name} : {string.Concat((parameters ?? []).Select(pair => $"{pair.Key}:{pair.Value}\n"))}");
}
