namespace MergeCards.Platform.Sdks;

/// <summary>The store's leave to launch its review flow once.</summary>
public sealed class ReviewInfo;
