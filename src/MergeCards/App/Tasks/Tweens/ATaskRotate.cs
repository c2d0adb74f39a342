namespace MergeCards.App.Tasks.Tweens;

/// <summary>Turns a node to an angle, in degrees.</summary>
public sealed class ATaskRotate(IObj obj, double angle, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _startAngle;

    protected override void Setup() => _startAngle = obj.Angle;

    protected override void Apply(double t) => obj.Angle = GetValue(_startAngle, angle, t);
}
