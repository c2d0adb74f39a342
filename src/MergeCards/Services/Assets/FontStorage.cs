namespace MergeCards.Services.Assets;

/// <summary>The plain material of each font face, by the face's index. A text styles a copy of its own.</summary>
public sealed class FontStorage
{
    public IReadOnlyList<TextMaterial> Materials { get; } = [new(), new()];
}
