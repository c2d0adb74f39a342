/*
 * Adds reverberation to samples in place. AddTo feeds the dry samples to each echo line, sums the
 * echoes in a room buffer, runs that through the smearing filters one after another and mixes it
 * back in. The buffer is no longer than the input, so the caller must append silence for the
 * echoes to ring out in.
 */
namespace AssetBuild.Sounds;

/// <summary>A small warm room: parallel echoes that lose their treble, smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>
    /// Must stay below 1, or the echoes would grow instead of dying away.
    /// </summary>
    private const float EchoFeedback = 0.78f;
    private const float TrebleKept = 0.55f;
    private const float SmearFeedback = 0.6f;

    // In samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1069, 1201, 1319, 1459, 1583, 1721];
    private static readonly int[] SmearDelays = [487, 313, 151];

    public static void AddTo(float[] samples, double amount)
    {
        var room = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            AddEcho(samples, room, delay);
        }

        foreach (var delay in SmearDelays)
        {
            Smear(room, delay);
        }

        // Shared among the echoes, so an amount of 0.3 gives a gain of 0.05.
        var gain = (float)amount / EchoDelays.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += room[i] * gain;
        }
    }

    private static void AddEcho(float[] source, float[] room, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < source.Length; i++)
        {
            // The slot still holds the value from delay samples ago, so it must be read before it
            // is overwritten below.
            dulled += (line[i % delay] - dulled) * TrebleKept;
            room[i] += dulled;
            line[i % delay] = source[i] + dulled * EchoFeedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * SmearFeedback;
            // A lone 1 comes out as -0.6, then 0.64 after one delay, then 0.384.
            samples[i] = delayed - line[i % delay] * SmearFeedback;
        }
    }
}
