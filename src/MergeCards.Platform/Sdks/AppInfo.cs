namespace MergeCards.Platform.Sdks;

/// <summary>The app and the device, as the ads SDK describes them to other services.</summary>
public sealed record AppInfo(
    string GameName, string PackageName, string Version, string DeviceId, string AdvertisingId);
