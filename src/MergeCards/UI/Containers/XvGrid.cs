namespace MergeCards.UI.Containers;

/// <summary>A grid that fills each column from the top before starting the next.</summary>
public sealed class XvGrid(NodeOptions options, int nRows, double padX, double padY, double childW, double childH)
    : XCellGrid(options, Axis.Vertical, nRows, padX, padY, childW, childH);
