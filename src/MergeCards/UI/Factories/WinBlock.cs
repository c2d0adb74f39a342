namespace MergeCards.UI.Factories;

/// <summary>Plain blocks from which windows are put together.</summary>
public static class WinBlock
{
    private const double BackdropOpacity = 0.8;

    /// <summary>An empty square.</summary>
    public static IObj Spacer(int width) => X.Div(width, width, id: "WinBlock.Spacer");

    /// <summary>An empty block as large as its parent's inner area.</summary>
    public static IObj Fill() => X.Div(U.Parent, U.Parent, id: "WinBlock.Fill");

    /// <summary>Darkens its whole parent and swallows the taps meant for what lies below.</summary>
    public static IObj Backdrop(int z) =>
        X.ImgTiledFixed(RK.UiWhite100, U.Parent, U.Parent, z: z, raycastTarget: true)
            .WithColor(Color.Black)
            .WithOpacity(BackdropOpacity);
}
