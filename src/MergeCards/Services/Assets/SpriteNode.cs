namespace MergeCards.Services.Assets;

/// <summary>
/// One image. Its sprite is made when it is first asked for, and then kept for everyone who shows it.
/// </summary>
public abstract class SpriteNode
{
    private readonly List<SpriteWaitNode> _waitNodes = [];
    private Sprite? _sprite;

    /// <summary>The number of waiters that have not been released.</summary>
    public int RefCount => _waitNodes.Count;

    /// <summary>
    /// Calls the handler once, as soon as the sprite is there: for an atlas sprite, before returning.
    /// </summary>
    public SpriteWaitNode OnSpriteReady(Action<Sprite> handler)
    {
        var waiter = new SpriteWaitNode(handler, RemoveWaitNode);
        if (_sprite is null)
        {
            // Before the waiter is listed: if this throws, the caller gets nothing that it could release.
            CreateSprite();
        }

        _waitNodes.Add(waiter);
        if (_sprite is not null)
        {
            waiter.SpriteReady(_sprite);
        }

        return waiter;
    }

    public void RemoveWaitNode(SpriteWaitNode waiter) => _waitNodes.Remove(waiter);

    /// <summary>Makes the sprite, or starts to.</summary>
    public abstract void CreateSprite();

    protected void Publish(Sprite sprite)
    {
        _sprite = sprite;

        // A handler may release waiters, or add some.
        foreach (var waiter in _waitNodes.ToArray())
        {
            if (!waiter.Ready && _waitNodes.Contains(waiter))
            {
                waiter.SpriteReady(sprite);
            }
        }
    }
}
