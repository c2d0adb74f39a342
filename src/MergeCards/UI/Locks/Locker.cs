namespace MergeCards.UI.Locks;

/// <summary>A condition that keeps the buttons that list it from acting.</summary>
public abstract class Locker
{
    public bool Locked() => LockHandler();

    /// <summary>A debug text of what holds the locker.</summary>
    public virtual string AllLockers() => "none";

    protected abstract bool LockHandler();
}
