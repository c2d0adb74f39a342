namespace MergeCards.App.Tasks.Tweens;

/// <summary>Scrolls a pane up or down from one given offset to another.</summary>
public sealed class ATaskScrollY(IScroll obj, double y0, double y, double duration, Ease ease)
    : ATaskLerp(duration, ease)
{
    protected override void Apply(double t) => obj.ScrollY = GetValue(y0, y, t);
}
