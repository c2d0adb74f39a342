namespace MergeCards.Platform.Graphics;

/// <summary>A vertical shading of a line of text.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);
