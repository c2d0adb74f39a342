namespace MergeCards.Anim.Clips;

/// <summary>Where a clip is in its playback.</summary>
public enum ClipState
{
    /// <summary>Nothing is built yet.</summary>
    None = 0,

    /// <summary>Built but not yet set to a time; lasts only while the clip is being created.</summary>
    Created = 1,

    Played = 2,

    /// <summary>Held; playing resumes from here.</summary>
    Paused = 3,

    /// <summary>Held; playing starts over.</summary>
    Stopped = 4,
}
