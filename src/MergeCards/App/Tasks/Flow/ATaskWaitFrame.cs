namespace MergeCards.App.Tasks.Flow;

/// <summary>Completes a number of frames after it was built, however much later it starts.</summary>
public sealed class ATaskWaitFrame(int waitFrameCount) : ATask
{
    private readonly int _startFrameCount = Engine.Clock.FrameCount;

    protected override bool HandleTick(double relTime) => Engine.Clock.FrameCount - _startFrameCount >= waitFrameCount;
}
