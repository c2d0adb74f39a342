/*
 * Holds distinct lockers and asks them afresh in LockHandler, in order of adding, up to the first
 * locked one; for an empty group it returns false.
 */
namespace MergeCards.UI.Locks;

/// <summary>Locked while any of its members is. It only ever grows.</summary>
public sealed class LockerGroup : Locker
{
    private readonly List<Locker> _members = [];

    public LockerGroup(params Locker[] lockers) => Add(lockers);

    public void Add(params Locker[] lockers)
    {
        foreach (var locker in lockers)
        {
            if (!_members.Contains(locker))
            {
                _members.Add(locker);
            }
        }
    }

    /// <summary>
    /// A locked member that is itself a group nests its own list inside the parentheses.
    /// </summary>
    public override string AllLockers() => string.Join(',', _members
        .Where(member => member.Locked())
        .Select(member => $"({member}: {member.AllLockers()})"));

    protected override bool LockHandler() => _members.Exists(member => member.Locked());
}
