namespace MergeCards.Anim.Configs;

/// <summary>A track that swaps the sprite of the element <paramref name="Id"/>; frames are in ascending time.</summary>
public sealed record SpriteConfig(int Id, IReadOnlyList<SpriteFrameConfig> Keys)
{
    /// <summary>The constructor call that rebuilds this record.</summary>
    public string Serialize() => SourceText.New<SpriteConfig>(Id, SourceText.List(Keys, frame => frame.Serialize()));
}
