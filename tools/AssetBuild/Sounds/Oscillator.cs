namespace AssetBuild.Sounds;

/// <summary>A sine wave or, given a bandwidth, band-passed noise, at a frequency that may move.</summary>
internal sealed class Oscillator(double bandwidth, Random noise)
{
    private double _phase;
    private double _band;
    private double _low;

    public double Next(double frequency)
    {
        // Anything higher would fold back as an unrelated pitch.
        if (frequency >= WaveFile.SampleRate / 2.0)
        {
            return 0;
        }

        var turn = Math.Tau * frequency / WaveFile.SampleRate;
        return bandwidth > 0 ? NextNoise(turn) : Math.Sin(_phase += turn);
    }

    // A state-variable filter in its trapezoidal form, which stays stable while the frequency sweeps.
    private double NextNoise(double turn)
    {
        var cutoff = Math.Tan(turn / 2);
        var white = noise.NextDouble() * 2 - 1;
        var band = (_band + cutoff * (white - _low)) / (1 + cutoff * (cutoff + bandwidth));
        _low += 2 * cutoff * band;
        _band = 2 * band - _band;

        // Scaled to about a sine wave's power, whatever the band.
        return band * Math.Sqrt(2 * bandwidth / turn);
    }
}
