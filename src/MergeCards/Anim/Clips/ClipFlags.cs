namespace MergeCards.Anim.Clips;

/// <summary>How a clip starts and ends. With no flag it plays at once and loops for ever.</summary>
[Flags]
public enum ClipFlags
{
    None = 0,

    /// <summary>The clip stays empty until it is played.</summary>
    ManualStart = 1,

    /// <summary>The clip destroys itself after one run.</summary>
    RunOnce = 2,

    /// <summary>Makes a <see cref="RunOnce"/> clip rest on its last frame instead; alone it changes nothing.</summary>
    DontDestroyOnEnd = 4,
}
