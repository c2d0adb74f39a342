namespace MergeCards.Services.Assets;

/// <summary>One wait for a sprite. Its owner releases it when it no longer shows that sprite.</summary>
public sealed class SpriteWaitNode(Action<Sprite> handler, Action<SpriteWaitNode> unsubscribeHandler)
{
    /// <summary>Whether the handler has run.</summary>
    public bool Ready { get; private set; }

    public void SpriteReady(Sprite sprite)
    {
        handler(sprite);
        Ready = true;
    }

    public void Release() => unsubscribeHandler(this);
}
