using MergeCards.UI.Containers;

namespace MergeCards.UI.Factories;

// Every child of a grid is centred in a cell of childW × childH; the cells are padX and padY apart.
public static partial class X
{
    /// <summary>A grid that is filled row by row.</summary>
    public static IObj GridDiv(
        U width, U height, int nCols, double childW, double childH,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0, double padX = 0, double padY = 0,
        Anchor alignment = default)
    {
        var options = Box(width, height, z: 1, "[Grid]").Padded(padL, padR, padT, padB, alignment);
        return new XGrid(options, nCols, padX, padY, childW, childH);
    }

    /// <summary>A grid that is filled column by column.</summary>
    public static IObj GridVDiv(
        U width, U height, int nRows, double childW, double childH,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0, double padX = 0, double padY = 0,
        Anchor alignment = default)
    {
        var options = Box(width, height, z: 1, "[GridV]").Padded(padL, padR, padT, padB, alignment);
        return new XvGrid(options, nRows, padX, padY, childW, childH);
    }
}
