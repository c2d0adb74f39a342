using System.Numerics;

namespace MergeCards.Platform.Input;

/// <summary>A step of a press. Positions are screen pixels from the bottom left.</summary>
/// <param name="Delta">The movement since the last event of this press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
