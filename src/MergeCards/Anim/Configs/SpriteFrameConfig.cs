namespace MergeCards.Anim.Configs;

/// <summary>A frame of a sprite track: the asset key shown from <paramref name="Time"/> seconds on.</summary>
public sealed record SpriteFrameConfig(string Sprite, double Time)
{
    /// <summary>The constructor call that rebuilds this record.</summary>
    public string Serialize() => SourceText.New<SpriteFrameConfig>(SourceText.Quote(Sprite), Time);
}
