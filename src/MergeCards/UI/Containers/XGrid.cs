namespace MergeCards.UI.Containers;

/// <summary>A grid that fills each row from the left before starting the next.</summary>
public sealed class XGrid(NodeOptions options, int nCols, double padX, double padY, double childW, double childH)
    : XCellGrid(options, Axis.Horizontal, nCols, padX, padY, childW, childH);
