using MergeCards.Match3.Board;

namespace MergeCards.Match3.Blocks;

/// <summary>Told that the player has swiped a ball one step in a direction.</summary>
public delegate void SwipeHandler(AbstractBlock block, Cell direction);
