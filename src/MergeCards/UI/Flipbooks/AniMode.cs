namespace MergeCards.UI.Flipbooks;

/// <summary>What a flip-book does after its last frame.</summary>
public enum AniMode
{
    /// <summary>It shows nothing.</summary>
    SingleLoop,

    /// <summary>It keeps the frame that it showed last.</summary>
    SingleLoopWait,

    /// <summary>It starts over.</summary>
    Infinite,
}
