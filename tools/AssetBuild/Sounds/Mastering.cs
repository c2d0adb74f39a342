namespace AssetBuild.Sounds;

/// <summary>The last steps of making a sound: its ending and its level.</summary>
internal static class Mastering
{
    /// <summary>Low enough for two effects to peak together over the music without clipping.</summary>
    private const float PeakCeiling = 0.4f;

    /// <summary>The share of the peak below which a tail counts as silence.</summary>
    private const float Silence = 0.002f;

    private const double FadeSeconds = 0.02;

    /// <summary>About the time over which the ear sums up loudness.</summary>
    private const double MomentSeconds = 0.1;

    public static float[] WrapAround(float[] samples, int length)
    {
        var loop = samples[..length];
        for (var i = length; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    public static float[] TrimSilence(float[] samples)
    {
        var threshold = samples.Max(Math.Abs) * Silence;
        var fade = WaveFile.Samples(FadeSeconds);
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > threshold) + 1 + fade;
        var trimmed = samples[..Math.Min(end, samples.Length)];
        for (var i = 0; i < fade; i++)
        {
            trimmed[^(i + 1)] *= (float)i / fade;
        }

        return trimmed;
    }

    /// <summary>Brings the loudest moment to a level, or as near to it as the peaks allow.</summary>
    public static void SetLoudness(float[] samples, double decibels)
    {
        var wanted = Math.Pow(10, decibels / 20) / LoudestMoment(samples);
        var gain = (float)Math.Min(wanted, PeakCeiling / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    private static double LoudestMoment(float[] samples)
    {
        var window = WaveFile.Samples(MomentSeconds);
        var (energy, highest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            highest = Math.Max(highest, energy);
        }

        return Math.Sqrt(highest / window);
    }
}
