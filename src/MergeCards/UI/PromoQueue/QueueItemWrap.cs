namespace MergeCards.UI.PromoQueue;

/// <summary>An entry of the promo queue: an item, the occasions on which it may act, and how often.</summary>
/// <param name="limit">The number of acts; 0 also means one, and a negative number means no limit.</param>
public sealed class QueueItemWrap(QueueItem item, List<QueueItemTag> tags, int limit = QueueItemWrap.Unlimited)
{
    public const int Unlimited = -1;

    private AVar<int>? _tryLimit;

    public QueueItemWrap(QueueItem item, QueueItemTag tag, int limit = Unlimited, string name = "")
        : this(item, [tag], limit) => Name = name;

    public QueueItem Item { get; } = item;

    public List<QueueItemTag> Tags { get; } = tags;

    /// <summary>The acts that are left.</summary>
    public int Limit { get; private set; } = limit;

    /// <summary>A label for the debug log.</summary>
    public string? Name { get; }

    /// <summary>An entry for entering a scene, whose every act takes one from a budget shared with others.</summary>
    public static QueueItemWrap SceneEnter(
        AVar<int> tryLimit, QueueItem item, int limit = Unlimited, string name = "") =>
        new(item, QueueItemTag.OnSceneEnter, limit, name) { _tryLimit = tryLimit };

    /// <summary>The item's step, counted against the limits; or null, and nothing is counted.</summary>
    public ATask? TryAcquire(QueueItemTag tag, PromoQueueParams? p)
    {
        if (!Tags.Contains(tag) || !Item.CanAcquire() || !TryTakeFromBudget())
        {
            return null;
        }

        if (Limit > 0)
        {
            Limit--;
        }

        return Item.Step(p);
    }

    /// <summary>Whether the act just acquired was the last.</summary>
    public bool RemoveFromQueue() => Limit == 0;

    private bool TryTakeFromBudget()
    {
        if (_tryLimit is null)
        {
            return true;
        }

        if (_tryLimit.Get() <= 0)
        {
            return false;
        }

        _tryLimit.Set(_tryLimit.Get() - 1);
        DLog.Log($"OnSceneLimit::decrease {Name} / {Item.GetType().Name} {Item.CanAcquire()}");
        return true;
    }
}
