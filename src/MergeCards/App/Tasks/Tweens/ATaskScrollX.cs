namespace MergeCards.App.Tasks.Tweens;

/// <summary>Scrolls a pane sideways from one given offset to another.</summary>
public sealed class ATaskScrollX(IScroll obj, double x0, double x, double duration, Ease ease)
    : ATaskLerp(duration, ease)
{
    protected override void Apply(double t) => obj.ScrollX = GetValue(x0, x, t);
}
