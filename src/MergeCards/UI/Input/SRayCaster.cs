using System.Numerics;

namespace MergeCards.UI.Input;

/// <summary>
/// Finds the node under the pointer by layout boxes: the highest z wins, and among equals the first to register. A z
/// below 0 is never hit.
/// </summary>
public static class SRayCaster
{
    public const int NoHit = -1;

    private static readonly List<XObj> Targets = [];

    public static IReadOnlyList<XObj> RaycastTargets => Targets;

    public static void AddRaycastTarget(XObj target)
    {
        if (!Targets.Contains(target))
        {
            Targets.Add(target);
        }
    }

    public static void RemoveRaycastTarget(XObj target) => Targets.Remove(target);

    /// <summary>The engine object at a position in screen pixels from the bottom left.</summary>
    public static DisplayObject? Raycast(Vector2 pixel) => Raycast(
        (pixel.X - Engine.Screen.Width / 2.0) / Ui.Scale,
        (pixel.Y - Engine.Screen.Height / 2.0) / Ui.Scale)?.GetGo();

    /// <summary>The node at a position in points from the screen's centre, with y upwards.</summary>
    public static XObj? Raycast(double x, double y)
    {
        XObj? picked = null;
        foreach (var target in Targets)
        {
            if (target.TryRaycast(x, y, picked?.RealZ ?? NoHit) != NoHit)
            {
                picked = target;
            }
        }

        return picked;
    }
}
