namespace MergeCards.Anim.Curves;

/// <summary>Shows an element while its curve is above one half.</summary>
public sealed class EnableCurve(KeyframeCurve curve, AVar<bool> show) : Curve
{
    private const float Threshold = 0.5f;

    public override void Evaluate(double time) => show.Set(curve.Evaluate((float)time) > Threshold);

    public override void Destroy() => show.Destroy();
}
