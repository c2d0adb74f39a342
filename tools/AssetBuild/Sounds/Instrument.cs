namespace AssetBuild.Sounds;

/// <summary>
/// A timbre: overtones that swell over <paramref name="Attack"/> seconds, decay each at its own rate, and fade over
/// <paramref name="Release"/> seconds once the note is let go.
/// </summary>
internal sealed record Instrument(double Attack, double Release, Overtone[] Overtones);
