namespace MergeCards.UI.Containers;

/// <summary>A stack from left to right.</summary>
public sealed class XhDiv(NodeOptions options, double padX) : XStack(options, Axis.Horizontal, padX);
