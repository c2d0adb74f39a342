using MergeCards.UI.Widgets.Progress;

namespace MergeCards.UI.Factories;

public static partial class X
{
    /// <summary>A sliced fill, 10 points high, whose width eases after a progress from 0 to 1.</summary>
    public static IObj ProgFill(
        U width, Prop<float> func, string assetKey = RK.UiClansProgressbar, float minSize = 10) =>
        new ProgressBarLine(width, func, minSize).Sliced(assetKey);

    /// <summary>A plain light-blue fill whose width eases after a progress from 0 to 1.</summary>
    public static IObj ProgFillSimple(U width, U height, Prop<float> func) =>
        new ProgressBarLine(width, func, minSize: 0, height).Simple();
}
