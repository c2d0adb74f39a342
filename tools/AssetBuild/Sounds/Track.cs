namespace AssetBuild.Sounds;

/// <summary>What one instrument plays, written as <see cref="Notation"/> reads it.</summary>
/// <param name="Start">The step on which it comes in.</param>
internal sealed record Track(string Instrument, string[] Notes, double Gain = 1, int Start = 0, int Repeat = 1);
