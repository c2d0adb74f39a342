using System.Numerics;

namespace MergeCards.Platform.Input;

/// <summary>The pointer as it is in this frame, whatever lies under it.</summary>
public interface IPointer
{
    bool IsDown { get; }

    /// <summary>In screen pixels from the bottom left.</summary>
    Vector2 Position { get; }
}
