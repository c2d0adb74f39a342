/*
 * Gives callers one-line entry points into the task engine: a factory method or a constructor
 * supplies the task, and Exec registers it with the single engine, which the first call creates.
 * Exec hands the same task back, so a caller can link further tasks to it or keep it for Discard.
 * Tasks linked after the call still start by themselves.
 */
using System.Text.Json.Nodes;
using MergeCards.App.Tasks.Flow;
using MergeCards.App.Tasks.Tweens;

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

    /// <summary>
    /// The task reads the frame count in its constructor, so frames count from this call:
    /// WaitFrame(2) in frame 10 completes at frame 12.
    /// </summary>
    public static ATask WaitFrame(int waitFrameCount) => Exec(new ATaskWaitFrame(waitFrameCount));

    public static ATask AddTo(IObj child, IObj parent, string? debugMarker = null) =>
        Exec(A.AddTo(child, parent, debugMarker));

    public static ATask Move(IObj obj, double dx, double dy, double duration, Ease ease = Ease.Linear) =>
        Exec(A.Move(obj, dx, dy, duration, ease));

    public static ATask MoveTo(IObj obj, double x, double y, double duration, Ease ease = Ease.Linear) =>
        Exec(A.MoveTo(obj, x, y, duration, ease));

    public static ATask Scale(
        IObj obj, double tx, double ty, double duration, Ease ease = Ease.Linear, string? debugMarker = null) =>
        Exec(A.Scale(obj, tx, ty, duration, ease, debugMarker));

    public static ATask Rpc(string method, JsonNode? parameters, Action<JsonNode?>? handler, Action? err = null) =>
        Exec(A.Rpc(method, parameters, handler, err));

    public static ATask Volume(Sound sound, double target, double duration, Ease ease = Ease.Linear) =>
        Exec(new ATaskVolume(sound, target, duration, ease));
}
