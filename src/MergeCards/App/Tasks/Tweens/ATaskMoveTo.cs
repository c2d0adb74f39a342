/*
 * Eases both coordinates from where the node stands at Setup; other changes to its position during
 * the tween are overwritten each tick.
 */
namespace MergeCards.App.Tasks.Tweens;

/// <summary>Moves a node to a position.</summary>
public sealed class ATaskMoveTo(IObj obj, double x, double y, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _x0;
    private double _y0;

    protected override void Setup() => (_x0, _y0) = (obj.X, obj.Y);

    protected override void Apply(double t) => (obj.X, obj.Y) = (GetValue(_x0, x, t), GetValue(_y0, y, t));
}
