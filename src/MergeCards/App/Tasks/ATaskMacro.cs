namespace MergeCards.App.Tasks;

/// <summary>
/// Stands for the sub-graph from a head to a tail wherever tasks are linked. It never enters a graph itself, so
/// discarding it stops nothing.
/// </summary>
public sealed class ATaskMacro(ATask head, ATask tail) : ATask
{
    public override ATask GetHead() => head.GetHead();

    public override ATask GetTail() => tail.GetTail();

    protected override bool HandleTick(double relTime) =>
        throw new InvalidOperationException("A macro is never ticked");
}
