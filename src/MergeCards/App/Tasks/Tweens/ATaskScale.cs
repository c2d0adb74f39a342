/*
 * Eases each axis separately from the factor read in Setup, so an uneven start can end even.
 */
namespace MergeCards.App.Tasks.Tweens;

/// <summary>Takes a node to a scale.</summary>
public sealed class ATaskScale(IObj obj, double toX, double toY, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    /// <summary>
    /// Starting scale factors, not coordinates.
    /// </summary>
    private double _x0;
    private double _y0;

    protected override void Setup() => (_x0, _y0) = (obj.ScaleX, obj.ScaleY);

    protected override void Apply(double t) =>
        (obj.ScaleX, obj.ScaleY) = (GetValue(_x0, toX, t), GetValue(_y0, toY, t));
}
