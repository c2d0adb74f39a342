namespace MergeCards.UI.Locks;

/// <summary>Locks a button where a plain node is wanted.</summary>
public static class XLockExt
{
    public static IObj AddSemo(this XBtn obj, Locker locker) => obj.AddLock(locker);
}
