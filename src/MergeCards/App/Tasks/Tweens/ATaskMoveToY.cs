namespace MergeCards.App.Tasks.Tweens;

/// <summary>Moves a node up or down to a position.</summary>
public sealed class ATaskMoveToY(IObj obj, double y, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _y0;

    protected override void Setup() => _y0 = obj.Y;

    protected override void Apply(double t) => obj.Y = GetValue(_y0, y, t);
}
