namespace AssetBuild.Sounds;

/// <summary>A pitch held for some steps, during which it glides from one frequency to another, in hertz.</summary>
internal sealed record Note(int Start, int Steps, double From, double To);
