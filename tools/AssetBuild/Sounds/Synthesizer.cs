/*
 * Plays the tracks of a score into one buffer, note by note and overtone by overtone, then
 * finishes the sound. The order of the last steps matters: reverberation needs the spare tail
 * before that is wrapped or trimmed, and the level is measured on what remains. The noise
 * generator carries its state from note to note, so the order of playing affects the samples, and
 * each render needs a new instance to be repeatable.
 */
namespace AssetBuild.Sounds;

/// <summary>Plays a score into samples.</summary>
internal sealed class Synthesizer(Score score, IReadOnlyDictionary<string, Instrument> instruments)
{
    /// <summary>Seconds after the last step in which releases and reverberation die away.</summary>
    private const double RingOut = 4;

    /// <summary>
    /// An overtone stops once its level has decayed to this, which spares the rest of a long note.
    /// </summary>
    private const double Inaudible = 1e-5;

    // Seeded, so that a sound comes out the same in every build.
    private readonly Random _noise = new(1);

    /// <exception cref="FormatException">The score cannot be played.</exception>
    public float[] Render()
    {
        var parts = score.Tracks.Select(track => (Track: track, Steps: Notation.Steps(track))).ToList();
        if (parts.Count == 0 || score.Step <= 0)
        {
            throw new FormatException("A sound needs a track, and a step above 0.");
        }

        // The longest track sets the length: 16 steps of 0.125 seconds make 88,200 samples, to
        // which the tail adds 176,400.
        var length = WaveFile.Samples(score.TimeOf(parts.Max(part => part.Steps.Length)));
        var mix = new float[length + WaveFile.Samples(RingOut)];
        foreach (var (track, steps) in parts)
        {
            Play(track, steps, mix);
        }

        Reverb.AddTo(mix, score.Room);
        mix = score.Loop ? Mastering.WrapAround(mix, length) : Mastering.TrimSilence(mix);
        Mastering.SetLoudness(mix, score.Loudness);
        return mix;
    }

    private void Play(Track track, string[] steps, float[] mix)
    {
        var instrument = instruments.GetValueOrDefault(track.Instrument)
            ?? throw new FormatException($"There is no instrument \"{track.Instrument}\".");
        foreach (var note in Notation.Notes(steps, score.Chords))
        {
            foreach (var overtone in instrument.Overtones)
            {
                Play(note, instrument, overtone, track.Gain, mix);
            }
        }
    }

    private void Play(Note note, Instrument instrument, Overtone overtone, double gain, float[] mix)
    {
        var start = WaveFile.Samples(score.TimeOf(note.Start));
        // Taken between two swung times: with a step of 0.1 and a swing of 0.2, a one-step note
        // lasts 0.12 seconds from step 0 but 0.08 from step 1.
        var held = WaveFile.Samples(score.TimeOf(note.Start + note.Steps)) - start;
        var attack = WaveFile.Samples(instrument.Attack);
        var release = WaveFile.Samples(instrument.Release);
        // Cut at the end of the buffer. The release ramp counts back from here, so a note that is
        // cut still fades out.
        var end = Math.Min(held + release, mix.Length - start);

        // A constant factor for each sample moves the pitch evenly and reaches the target
        // frequency just as the note is let go.
        var glide = Math.Pow(note.To / note.From, 1.0 / held);
        var decay = Math.Exp(-1 / (overtone.Decay * WaveFile.SampleRate));
        var oscillator = new Oscillator(overtone.Noise, _noise);
        var frequency = note.From * overtone.Ratio;
        var level = gain * overtone.Gain;
        for (var i = 0; i < end && level > Inaudible; i++)
        {
            var envelope = Ramp(i, attack) * Ramp(end - i, release);
            mix[start + i] += (float)(level * envelope * oscillator.Next(frequency));
            frequency *= i < held ? glide : 1;
            level *= decay;
        }
    }

    /// <summary>Rises from 0 to 1 without a corner at either end, which would be heard as a click.</summary>
    private static double Ramp(int position, int length)
    {
        // A length of 0 gives 1 at once, without a division by zero. A quarter of the way gives
        // about 0.16, half gives 0.5.
        var share = position < length ? (double)position / length : 1;
        return share * share * (3 - 2 * share);
    }
}
