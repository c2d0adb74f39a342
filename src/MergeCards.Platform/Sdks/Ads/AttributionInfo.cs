namespace MergeCards.Platform.Sdks.Ads;

/// <summary>Where the install came from.</summary>
public sealed record AttributionInfo(string Network);
