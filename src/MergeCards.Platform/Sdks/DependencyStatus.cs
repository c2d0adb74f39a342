namespace MergeCards.Platform.Sdks;

/// <summary>Whether the device has what the analytics service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
