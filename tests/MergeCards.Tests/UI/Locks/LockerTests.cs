/*
 * Checks named locks: a flag is locked while it has a holder, a group while one of its flags is,
 * and a timed hold releases itself.
 */
namespace MergeCards.Tests.UI.Locks;

public class LockerTests
{
    [Fact]
    public void Holders_are_a_set_of_names()
    {
        var flag = new LockerFlag("Flag");
        flag.Lock("a");
        // Holds are not counted. The second Lock under the same name adds nothing, so one UnLock
        // removes it, and releasing a name that holds nothing has no effect.
        flag.Lock("a");
        flag.Lock("");
        Assert.Equal("a,", flag.AllLockers());

        flag.UnLock("a");
        flag.UnLock("stranger");
        Assert.True(flag.Locked());

        flag.UnLock("");
        Assert.Equal((false, "empty"), (flag.Locked(), flag.AllLockers()));
    }

    [Fact]
    public void Group_is_locked_by_any_member_and_lists_each_once()
    {
        var (idle, held) = (new LockerFlag("Idle"), new LockerFlag("Held"));
        // The flag passed twice is listed once, and the idle one is left out.
        var group = new LockerGroup(idle, held, held);
        Assert.False(group.Locked());

        held.Lock("Settings");

        Assert.Equal((true, "(MergeCards.UI.Locks.Held: Settings)"), (group.Locked(), group.AllLockers()));
    }

    [Fact]
    public void Timed_hold_ends_by_itself() => BareUi.Run(player =>
    {
        Lock.MergeLock.Lock("timer", autoUnlockAfter: 2);

        // The checks at 1.9 and 2.1 seconds enclose the 2-second limit.
        player.Wait(1.9);
        Assert.True(Lock.MergeLock.Locked());
        player.Wait(0.2);
        Assert.False(Lock.MergeLock.Locked());
    });
}
