namespace MergeCards.Anim.Configs;

/// <summary>An element of a clip, placed in <see cref="ClipUnits"/>: y runs upwards and angles anticlockwise.</summary>
/// <param name="AssetKey">The element's sprite; empty for a plain container.</param>
/// <param name="ParentId">The element that holds this one; 0 for the clip's root.</param>
public sealed record UiEntry(
    double X, double Y, double Sx, double Sy, double Angle, string AssetKey, int Id, int ParentId, int ZIx)
{
    /// <summary>The constructor call that rebuilds this record.</summary>
    public string Serialize() =>
        SourceText.New<UiEntry>(X, Y, Sx, Sy, Angle, " " + SourceText.Quote(AssetKey), Id, ParentId, ZIx);
}
