namespace MergeCards.App.Tasks.Tweens;

/// <summary>Moves a node sideways to a position.</summary>
public sealed class ATaskMoveToX(IObj obj, double x, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _x0;

    protected override void Setup() => _x0 = obj.X;

    protected override void Apply(double t) => obj.X = GetValue(_x0, x, t);
}
