namespace MergeCards.Match3.Board;

/// <summary>The directions of a swipe, by name. The board itself works with <see cref="Cell"/> steps.</summary>
public enum DraggableDirection
{
    Left,
    Right,
    Down,
    Up,
    None,
}
