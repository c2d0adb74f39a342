namespace MergeCards.UI.Locks;

/// <summary>
/// Locked while anyone holds it. Holders are a set of names, not a count: one release ends all holds under its name.
/// </summary>
public sealed class LockerFlag(string name) : Locker
{
    private readonly List<string> _holders = [];

    public void Lock(string lockedBy)
    {
        if (TryHold(lockedBy))
        {
            DLog.Log($"Lock {this} activated {lockedBy} ");
        }
    }

    /// <summary>Takes a hold that ends by itself after the given number of seconds.</summary>
    public void Lock(string lockedBy, int autoUnlockAfter)
    {
        if (TryHold(lockedBy))
        {
            Goro.Wait(autoUnlockAfter).Then(A.Action(() => UnLock(lockedBy)));
        }
    }

    public void UnLock(string lockedBy)
    {
        _holders.Remove(lockedBy);
        DLog.Log($"Lock {this} deactivated {lockedBy}");
    }

    public override string AllLockers() => Locked() ? string.Join(',', _holders) : "empty";

    public override string ToString() => $"{typeof(LockerFlag).Namespace}.{name}";

    protected override bool LockHandler() => _holders.Count > 0;

    private bool TryHold(string holder)
    {
        if (_holders.Contains(holder))
        {
            return false;
        }

        _holders.Add(holder);
        return true;
    }
}
