namespace MergeCards.Anim.Curves;

/// <summary>
/// A key of a <see cref="KeyframeCurve"/>. Tangents are in value per second; a weight is the share of the neighbouring
/// segment over which its tangent's handle reaches.
/// </summary>
public readonly record struct Keyframe(
    float Time, float Value, float InTangent, float OutTangent, float InWeight, float OutWeight)
{
    /// <summary>The weight at which a segment's time runs evenly.</summary>
    public const float EvenWeight = 1f / 3;
}
