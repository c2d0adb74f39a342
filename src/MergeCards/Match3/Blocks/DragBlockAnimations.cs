using MergeCards.Anim.Configs;
using MergeCards.Match3.Board;

namespace MergeCards.Match3.Blocks;

/// <summary>The animations of a piece. A collapse ends by destroying it, and a slide by changing its cell.</summary>
public static class DragBlockAnimations
{
    private const int Width = BoardGrid.Pitch;

    private const double SlideSeconds = 0.25;
    private const double MaxSwooshDelay = 0.1;

    /// <summary>The share of the collapse clip for which a group's member stays in its cell.</summary>
    private const double LingerShare = 0.65;
    private const double LateFlightSeconds = 0.35;
    private const double EarlyFlightSeconds = 0.2;
    private const double BurstSeconds = 0.05;
    private const double BurstScale = 3;

    /// <summary>Lasts as long as the clip "ball.match" and one frame, whatever the type.</summary>
    public static ATask Collapse(AbstractBlock block, Cell pos, IObj blockStatic, float speedUp, CollapseType type)
    {
        var clip = X.Clip("ball.match", ClipFlags.ManualStart | ClipFlags.RunOnce);
        clip.Angle = Engine.Random.Range(0, 360);
        var way = pos - block.Pos;
        var lingers = type == CollapseType.Middle;
        var linger = lingers ? LingerShare * clip.Duration : 0;
        var flight = (lingers ? LateFlightSeconds : EarlyFlightSeconds) * speedUp;

        var head = A.AddTo(clip, block.Root);
        var sounded = head.StartClip(clip).Action(Audio.Merge);

        var takeOff = lingers ? sounded.Wait(linger) : sounded;
        takeOff.Move(block.Root, way.X * Width, way.Y * Width, flight);
        takeOff.Scale(blockStatic, BurstScale, BurstScale, BurstSeconds * speedUp, Ease.EaseOutQuart);
        takeOff.Opacity(blockStatic, 0, BurstSeconds * speedUp, Ease.Spring);

        return A.Macro(head, takeOff.Wait(clip.Duration - linger).WaitFrame(1).Action(block.Destroy));
    }

    /// <summary>Shows the piece in the top row and drops it into its cell.</summary>
    public static ATask Spawn(AbstractBlock block, IObj blockStatic) => A.Sequence(
        A.Action(() =>
        {
            block.Root.Y = BoardGrid.TopRow * Width;
            block.Root.Opacity = 1;
            Goro.Wait(Engine.Random.Range(0, MaxSwooshDelay)).Action(Audio.Swoosh);
        }),
        Slide(block, blockStatic, new Cell(0, block.PosY - BoardGrid.TopRow)));

    public static ATask Move(AbstractBlock block, IObj blockStatic, Cell direction) =>
        A.Sequence(Slide(block, blockStatic, direction), A.Action(() => block.Pos += direction));

    /// <summary>A bouncing copy stands in for the picture until it has come to rest, well after the arrival.</summary>
    private static ATask Slide(AbstractBlock block, IObj picture, Cell way)
    {
        var bounce = ClipConfigCustom.FallingFast(block.GemAsset());
        Clip? copy = null;

        var head = A.Action(() =>
        {
            copy = X.Clip(bounce, ClipFlags.RunOnce);
            block.Root.Add(copy);
            picture.Opacity = 0;
        });
        head.Move(block.Root, way.X * Width, way.Y * Width, SlideSeconds, Ease.EaseInQuart);

        return A.Macro(head, head.Wait(bounce.Duration).Action(() =>
        {
            copy?.Destroy();
            picture.Opacity = 1;
        }));
    }
}
