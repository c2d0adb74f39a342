namespace MergeCards.Services.Assets;

/// <summary>The three files of a skeleton in a bundle. One that the bundle lacks is null.</summary>
public sealed record SkelConfig(string? Atlas, ITexture? Texture, string? Skeleton);
