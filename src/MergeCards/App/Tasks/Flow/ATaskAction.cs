/*
 * Runs its handler on the first tick; if that throws, ATask reports it and the chain still goes
 * on.
 */
namespace MergeCards.App.Tasks.Flow;

/// <summary>Calls a handler once and completes.</summary>
public sealed class ATaskAction(Action handler, string? name = null) : ATask
{
    public override string ToString() => $"Action <{name}> {handler}";

    protected override bool HandleTick(double relTime)
    {
        handler();
        return true;
    }
}
