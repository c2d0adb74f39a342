/*
 * Reads the starting opacity in Setup, so a fade chained after another one continues from the
 * value that one left.
 */
namespace MergeCards.App.Tasks.Tweens;

/// <summary>Fades a node to an opacity.</summary>
public sealed class ATaskOpacity(IObj obj, double opacity, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _startOpacity;

    protected override void Setup() => _startOpacity = obj.Opacity;

    protected override void Apply(double t) => obj.Opacity = GetValue(_startOpacity, opacity, t);
}
