using System.Numerics;
using MergeCards.Game.Tutorial;
using MergeCards.Match3.Board;

namespace MergeCards.Match3.Blocks;

// Turns a drag that began on the piece into one of the four directions.
public abstract partial class AbstractBlock
{
    private const float MinSwipePixels = 70;

    // Where the press began, in whole screen pixels; null if it was ignored.
    private Vector2? _start;

    private void InitDraggable(Prop<bool> boardLock)
    {
        bool Listens() => !Scenario.TutorialIsActive() && !boardLock.Get();

        Picture
            .OnStartDrag(press => _start = Listens() ? BeginSwipe(press.Position) : null)
            .OnEndDrag(release =>
            {
                if (Listens() && _start is { } start)
                {
                    EndSwipe(start - release.Position);
                }
            });
    }

    private static Vector2 BeginSwipe(Vector2 pointer)
    {
        DLog.Log($"Drag start {pointer.X} {pointer.Y}");
        return Vector2.Truncate(pointer);
    }

    /// <param name="back">The way from the release back to the press.</param>
    private void EndSwipe(Vector2 back)
    {
        var reach = Vector2.Abs(back);
        var length = reach.X + reach.Y;
        DLog.Log($"Drag end {back.X} {back.Y} {length}");
        if (length < MinSwipePixels)
        {
            DLog.Log("None");
            return;
        }

        var horizontal = back.X < 0 ? Cell.Right : Cell.Left;
        var vertical = back.Y < 0 ? Cell.Up : Cell.Down;
        _dragHandler?.Invoke(this, reach.X > reach.Y ? horizontal : vertical);
    }
}
