using MergeCards.App.Tasks.Flow;

namespace MergeCards.App.Tasks;

// Each of these builds a task and starts it at once, as the head of a chain.
public sealed partial class Goro
{
    public static ATask Empty() => Exec(A.Empty());

    /// <summary>An empty head whose marker names the whole chain in failure reports.</summary>
    public static ATask DebugMarker(string marker) => Exec(new ATaskEmpty(marker));

    public static ATask Action(Action callback) => Exec(A.Action(callback));

    public static ATask Wait(double duration) => Exec(A.Wait(duration));

    public static ATask WaitUntil(Func<bool> condition) => Exec(A.WaitUntil(condition));

    public static ATask WaitFrame(int waitFrameCount) => Exec(new ATaskWaitFrame(waitFrameCount));
}
