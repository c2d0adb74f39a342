using MergeCards.Anim.Configs;

namespace MergeCards.Anim.Curves;

/// <summary>Shows the last frame of a track that has begun, or the first frame before any has.</summary>
public sealed class SpriteCurve(SpriteConfig config, AVar<string> sprite) : Curve
{
    public override void Evaluate(double time)
    {
        if (config.Keys.Count == 0)
        {
            return;
        }

        var current = config.Keys[Timeline.IndexAt(config.Keys, static frame => frame.Time, time)].Sprite;
        if (sprite.Get() != current)
        {
            sprite.Set(current);
        }
    }

    public override void Destroy() => sprite.Destroy();
}
