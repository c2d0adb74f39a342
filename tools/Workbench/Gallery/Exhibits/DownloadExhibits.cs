/*
 * Pictures the download screen over a board, then closes it and films the error notice as it
 * opens.
 */
namespace Workbench.Gallery.Exhibits;

/// <summary>What the player sees while a remote bundle is fetched.</summary>
internal static class DownloadExhibits
{
    [Exhibit]
    public static void Screen(Studio studio)
    {
        Board.Open(studio.Player);
        // Nothing changes this 0.6, so the picture is the same on every run.
        var screen = new DownloadScreen(L.OfKey("T_LOADING"), new AVar<double>(0.6));
        studio.Player.Wait(1);
        studio.Shot("download");

        screen.Close();
        GuiBasicNotice.OpenNotice(new ErrorNotice(retryAction: null, overClouds: true), overClouds: true);
        studio.Strip("download-failed", seconds: 0.9, frames: 6);
    }
}
