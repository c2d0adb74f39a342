namespace MergeCards.Platform.Graphics;

/// <summary>The margins of a nine-slice sprite that are not stretched, in pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);
