namespace MergeCards.Platform.Graphics;

/// <summary>Where the painted part of a filled image begins.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,

    /// <summary>A sector that opens counter-clockwise from the top.</summary>
    Radial,
}
