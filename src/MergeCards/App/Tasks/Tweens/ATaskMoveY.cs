namespace MergeCards.App.Tasks.Tweens;

/// <summary>Moves a node up or down by an offset.</summary>
public sealed class ATaskMoveY(IObj obj, double dy, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _y0;

    protected override void Setup() => _y0 = obj.Y;

    protected override void Apply(double t) => obj.Y = GetValue(_y0, _y0 + dy, t);
}
