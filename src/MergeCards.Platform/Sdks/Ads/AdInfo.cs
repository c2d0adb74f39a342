namespace MergeCards.Platform.Sdks.Ads;

/// <summary>Who served an ad.</summary>
public sealed record AdInfo(string Network, string PlacementId, string AdSourceId);
