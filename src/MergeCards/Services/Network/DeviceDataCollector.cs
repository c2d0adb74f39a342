using System.Text.Json.Nodes;

namespace MergeCards.Services.Network;

/// <summary>Tells the server the device's identifiers: once a day, and whenever one of them has changed.</summary>
public sealed class DeviceDataCollector
{
    private const int AdvertisingIdTimeout = 5;

    private DeviceDataCollector() => RequestData();

    /// <summary>Its first use starts a request.</summary>
    public static DeviceDataCollector Instance => field ??= new DeviceDataCollector();

    /// <summary>The usage-statistics SDK's name for this device. Nothing is reported before it has been set.</summary>
    public string? UsageStatsDeviceId { get; set; }

    /// <summary>The game has no tracker.</summary>
    public static string TrackerId() => "";

    public static string DeviceId() => Engine.Device.SettingsId;

    /// <summary>Our usage-statistics SDK gives the device no name, so there is nothing to ask it.</summary>
    public void TryGetUsageStatsDeviceId()
    {
    }

    public void Reload() => RequestData();

    private void RequestData()
    {
        var advertisingId = "";
        Goro.WaitUntil(Gs.Ready)
            .Log("DeviceDataCollector: start")
            .WaitUntil(() => UsageStatsDeviceId is not null)
            .Log("DeviceDataCollector: UsageStatsDeviceId Ready")
            .Next(A.WaitAction(AskForAdvertisingId, AdvertisingIdTimeout))
            .Log("DeviceDataCollector: AdvertisingId Ready")
            .Dynamic(() => Report(advertisingId));

        void AskForAdvertisingId(Action answered)
        {
            DLog.Log("DeviceDataCollector => WaitAction");
            Engine.Device.RequestAdvertisingId((id, trackingEnabled, error) =>
            {
                DLog.Log($"advertisingId {id} {trackingEnabled} {error}");
                advertisingId = id;
                answered();
            });
        }
    }

    private ATask Report(string advertisingId)
    {
        var uniqueId = Engine.Device.UniqueId;
        string[] ids = [TrackerId(), UsageStatsDeviceId ?? "", DeviceId(), uniqueId, advertisingId];

        // With the day as the separator, the digest changes daily.
        var digest = ids.StrJoin(Engine.Clock.LocalNow.Day.ToString(Settings.Culture)).ToUtfMD5Hash();
        DLog.Log($"DeviceDataCollector: hash {digest} vs {LocalStorage.DeviceDataHash}");
        if (digest == LocalStorage.DeviceDataHash)
        {
            return A.Empty();
        }

        var data = new JsonObject
        {
            ["trackerId"] = TrackerId(),
            ["usageStatsDeviceId"] = UsageStatsDeviceId,
            ["deviceIdHash"] = uniqueId, // Despite the name, the server expects the id itself.
            ["deviceId"] = DeviceId(),
            ["advertisingId"] = advertisingId,
        };
        return A.Rpc("setDeviceData", data, _ => LocalStorage.DeviceDataHash = digest);
    }
}
