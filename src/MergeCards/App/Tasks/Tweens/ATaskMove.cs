/*
 * Adds the offset to the position that Setup reads at the start, so each tick writes an absolute
 * position and steps don't accumulate.
 */
namespace MergeCards.App.Tasks.Tweens;

/// <summary>Moves a node by an offset.</summary>
public sealed class ATaskMove(IObj obj, double dx, double dy, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _x0;
    private double _y0;

    protected override void Setup() => (_x0, _y0) = (obj.X, obj.Y);

    protected override void Apply(double t) =>
        (obj.X, obj.Y) = (GetValue(_x0, _x0 + dx, t), GetValue(_y0, _y0 + dy, t));
}
