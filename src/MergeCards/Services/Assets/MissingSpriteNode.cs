namespace MergeCards.Services.Assets;

/// <summary>Stands in for an image that does not exist, and shows nothing.</summary>
internal sealed class MissingSpriteNode : SpriteNode
{
    public override void CreateSprite() => Publish(TransparentPixel.GetSprite());
}
