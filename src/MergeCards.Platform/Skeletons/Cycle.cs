namespace MergeCards.Platform.Skeletons;

/// <summary>
/// A looping animation. The keys of each bone are evenly spaced, and the last leads back to the first.
/// </summary>
/// <param name="Angles">By bone: degrees, clockwise.</param>
/// <param name="Lifts">By bone: units upwards.</param>
internal sealed record Cycle(double Seconds, Dictionary<string, float[]>? Angles, Dictionary<string, float[]>? Lifts)
{
    public float AngleOf(string bone, double time) => Sample(Angles?.GetValueOrDefault(bone), time);

    public float LiftOf(string bone, double time) => Sample(Lifts?.GetValueOrDefault(bone), time);

    private float Sample(float[]? keys, double time)
    {
        if (keys is not [_, ..])
        {
            return 0;
        }

        var position = time / Seconds * keys.Length;
        var key = (long)position;
        return float.Lerp(keys[key % keys.Length], keys[(key + 1) % keys.Length], (float)(position - key));
    }
}
