namespace MergeCards.UI.PromoQueue;

/// <summary>Something that the promo queue can play, whenever its requirement holds.</summary>
public abstract class QueueItem(Func<bool>? requirement = null)
{
    public AVar<int>? QueueLimit { get; private set; }

    public void AttachQueueLimit(AVar<int> qLimit) => QueueLimit = qLimit;

    public bool CanAcquire() => requirement?.Invoke() ?? true;

    /// <summary>
    /// Asks the requirement again when it starts: an earlier step of the run may have changed things.
    /// </summary>
    public ATask Step(PromoQueueParams? p) => A.Dynamic(() => CanAcquire() ? InternalStep(p) : A.Empty());

    protected abstract ATask InternalStep(PromoQueueParams? p);
}
