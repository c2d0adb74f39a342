namespace MergeCards.App.Tasks;

/// <summary>Completes on its first tick: a point at which chains start, fork or join.</summary>
public sealed class ATaskEmpty : ATask
{
    public ATaskEmpty(string marker = "") => DebugMarker = marker;

    protected override bool HandleTick(double relTime) => true;
}
