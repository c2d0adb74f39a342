namespace MergeCards.UI.Containers;

/// <summary>A stack from top to bottom.</summary>
public sealed class XvDiv(NodeOptions options, double padY) : XStack(options, Axis.Vertical, padY);
