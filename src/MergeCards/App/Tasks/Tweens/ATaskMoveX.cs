namespace MergeCards.App.Tasks.Tweens;

/// <summary>Moves a node sideways by an offset.</summary>
public sealed class ATaskMoveX(IObj obj, double dx, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _x0;

    protected override void Setup() => _x0 = obj.X;

    protected override void Apply(double t) => obj.X = GetValue(_x0, _x0 + dx, t);
}
