namespace AssetBuild.Sounds;

/// <summary>The definition of one sound.</summary>
/// <param name="Loudness">The level of its loudest moment, in decibels below full scale.</param>
/// <param name="Step">The length of one step of its tracks, in seconds.</param>
/// <param name="Swing">How late every second step comes, as a share of a step.</param>
/// <param name="Room">How much reverberation is mixed in, from 0 to 1.</param>
/// <param name="Loop">Whether what rings past the last step wraps round to the start.</param>
/// <param name="Chords">Names for groups of notes, such as "Am": "A3+C4+E4".</param>
internal sealed record Score(
    double Loudness,
    double Step,
    Track[] Tracks,
    double Swing = 0,
    double Room = 0,
    bool Loop = false,
    Dictionary<string, string>? Chords = null)
{
    public double TimeOf(int step) => (step + step % 2 * Swing) * Step;
}
