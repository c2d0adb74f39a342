/*
 * Builds the tasks that move, scale, rotate, fade and scroll objects over a duration. The form on
 * a parent calls the plain form and hands the result to Next, which returns the new task, so calls
 * written one after another play one after another. For changes that overlap, link them with Fork
 * or pass the plain forms to All.
 */
using MergeCards.App.Tasks.Tweens;

namespace MergeCards.App.Tasks;

public static partial class A
{
    /// <summary>
    /// The ease names a curve in Easing: at half the progress, Linear has covered 0.5 of the way
    /// and EaseInQuad 0.5 * 0.5 = 0.25.
    /// </summary>
    public static ATask Move(IObj obj, double dx, double dy, double duration, Ease ease = Ease.Linear) =>
        new ATaskMove(obj, dx, dy, duration, ease);

    public static ATask Move(
        this ATask parent, IObj obj, double dx, double dy, double duration, Ease ease = Ease.Linear) =>
        parent.Next(Move(obj, dx, dy, duration, ease));

    /// <summary>
    /// Each call gives a new task, and a completed task is not reset, so playing a movement again
    /// means building it again.
    /// </summary>
    public static ATask MoveTo(IObj obj, double x, double y, double duration, Ease ease = Ease.Linear) =>
        new ATaskMoveTo(obj, x, y, duration, ease);

    public static ATask MoveTo(
        this ATask parent, IObj obj, double x, double y, double duration, Ease ease = Ease.Linear) =>
        parent.Next(MoveTo(obj, x, y, duration, ease));

    public static ATask MoveX(IObj obj, double dx, double duration, Ease ease = Ease.Linear) =>
        new ATaskMoveX(obj, dx, duration, ease);

    /// <summary>
    /// A MoveY chained behind this waits for its end: 0.3 s and then 0.2 s take about 0.5 s
    /// together. Move takes both axes in one task.
    /// </summary>
    public static ATask MoveX(this ATask parent, IObj obj, double dx, double duration, Ease ease = Ease.Linear) =>
        parent.Next(MoveX(obj, dx, duration, ease));

    public static ATask MoveY(IObj obj, double dy, double duration, Ease ease = Ease.Linear) =>
        new ATaskMoveY(obj, dy, duration, ease);

    public static ATask MoveY(this ATask parent, IObj obj, double dy, double duration, Ease ease = Ease.Linear) =>
        parent.Next(MoveY(obj, dy, duration, ease));

    public static ATask MoveToX(IObj obj, double x, double duration, Ease ease = Ease.Linear) =>
        new ATaskMoveToX(obj, x, duration, ease);

    public static ATask MoveToX(this ATask parent, IObj obj, double x, double duration, Ease ease = Ease.Linear) =>
        parent.Next(MoveToX(obj, x, duration, ease));

    public static ATask MoveToY(IObj obj, double y, double duration, Ease ease = Ease.Linear) =>
        new ATaskMoveToY(obj, y, duration, ease);

    public static ATask MoveToY(this ATask parent, IObj obj, double y, double duration, Ease ease = Ease.Linear) =>
        parent.Next(MoveToY(obj, y, duration, ease));

    /// <summary>
    /// Back and elastic curves leave the range between start and end: in Easing.Interpolate,
    /// EaseOutBack from 0 to 1 peaks near 1.1, and EaseInBack is at about -0.09 halfway.
    /// </summary>
    public static ATask Scale(
        IObj obj, double tx, double ty, double duration, Ease ease = Ease.Linear, string? debugMarker = null) =>
        new ATaskScale(obj, tx, ty, duration, ease) { DebugMarker = debugMarker ?? "" };

    public static ATask Scale(
        this ATask parent, IObj obj, double tx, double ty, double duration, Ease ease = Ease.Linear,
        string? debugMarker = null) =>
        parent.Next(Scale(obj, tx, ty, duration, ease, debugMarker));

    public static ATask Rotate(IObj obj, double angle, double duration, Ease ease = Ease.Linear) =>
        new ATaskRotate(obj, angle, duration, ease);

    public static ATask Rotate(this ATask parent, IObj obj, double angle, double duration, Ease ease = Ease.Linear) =>
        parent.Next(Rotate(obj, angle, duration, ease));

    public static ATask Opacity(IObj obj, double opacity, double duration, Ease ease = Ease.Linear) =>
        new ATaskOpacity(obj, opacity, duration, ease);

    public static ATask Opacity(
        this ATask parent, IObj obj, double opacity, double duration, Ease ease = Ease.Linear) =>
        parent.Next(Opacity(obj, opacity, duration, ease));

    /// <summary>
    /// The caller supplies the starting position as well as the end. With no form on a parent, a
    /// scroll goes into a chain through Next or Then.
    /// </summary>
    public static ATask ScrollX(IScroll obj, double x0, double x, double duration, Ease ease = Ease.Linear) =>
        new ATaskScrollX(obj, x0, x, duration, ease);

    public static ATask ScrollY(IScroll obj, double y0, double y, double duration, Ease ease = Ease.Linear) =>
        new ATaskScrollY(obj, y0, y, duration, ease);
}
