namespace AssetBuild.Art;

/// <summary>The margins of a nine-slice sprite that do not stretch, in points.</summary>
internal readonly record struct Border(float Left, float Top, float Right, float Bottom);
