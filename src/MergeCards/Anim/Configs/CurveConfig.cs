using MergeCards.Anim.Curves;

namespace MergeCards.Anim.Configs;

/// <summary>One animated property of the element <paramref name="Id"/>.</summary>
/// <param name="Property">One of the <see cref="CurvePaths"/>.</param>
/// <param name="Data">The keys in ascending time, each as the six values of a <see cref="Keyframe"/>.</param>
public sealed record CurveConfig(int Id, string Property, float[] Data)
{
    private const int ValuesPerKey = 6;

    public static CurveConfig Of(int id, string property, IEnumerable<Keyframe> keys) =>
        new(id, property, [.. keys.SelectMany(ValuesOf)]);

    /// <summary>Builds a new curve of the whole keys in <see cref="Data"/>.</summary>
    public KeyframeCurve GetCurve()
    {
        var keys = new Keyframe[Data.Length / ValuesPerKey];
        for (var i = 0; i < keys.Length; i++)
        {
            var key = Data.AsSpan(i * ValuesPerKey, ValuesPerKey);
            keys[i] = new Keyframe(key[0], key[1], key[2], key[3], key[4], key[5]);
        }

        return new KeyframeCurve(keys);
    }

    /// <summary>The constructor call that rebuilds this record.</summary>
    public string Serialize() => SourceText.New<CurveConfig>(Id, SourceText.Quote(Property), SourceText.Array(Data));

    public override string ToString() => $"Curve {Id} [{Property}] {{{Data.Length / ValuesPerKey} keys}}";

    private static float[] ValuesOf(Keyframe key) =>
        [key.Time, key.Value, key.InTangent, key.OutTangent, key.InWeight, key.OutWeight];
}
