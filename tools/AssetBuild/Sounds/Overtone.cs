namespace AssetBuild.Sounds;

/// <summary>One component of an instrument: a sine wave, or a band of noise.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
/// <param name="Noise">The width of its band as a share of its frequency; 0 for a sine wave.</param>
internal sealed record Overtone(double Ratio, double Gain, double Decay, double Noise = 0);
