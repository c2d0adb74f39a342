using static MergeCards.Game.Windows.PlumWindow;

namespace MergeCards.Game.Windows;

/// <summary>Opens when a column overflows, and offers to go on for a video or to start again.</summary>
/// <param name="act">Makes room on the board. It runs only if the video was watched to its reward.</param>
public sealed class GameOver(int score, Action? act, Action restart) : GuiBasicNotice
{
    /// <summary>The score at the end of the game. The header shows it, so the window does not.</summary>
    public int Score => score;

    protected override void Render() => Cont = X.ImgSliced(RK.UiWindowBar, Width, 360, z: Z)[
        Title("TIP"),
        X.DivFixed(80, 80, anchor: Anchor.Top, y: 102)[X.Clip("attackbomb")],
        X.DivFixed(140, 24, anchor: Anchor.Top, y: 66)[Paragraph("REWARD YOU FOR A CROWN CARD")],
        X.DivFixed(140, 24, anchor: Anchor.Bottom, y: 140)[
            Paragraph("CAN ELIMINATE THE LAST 3 CARDS\n IN EACH COLUMN!")],
        Button(RK.UiPurpleButton, WatchVideo, y: 72)[X.HDiv(padX: 6)[Label("Continue"), X.Img(RK.UiPlay)]],
        Button(RK.UiGreenButton, Restart, y: 18)[Label("Restart")]];

    private void WatchVideo() => Gs.Video.TryWatchVideo("ContinuePlay", watched =>
    {
        if (watched && !IsClosing)
        {
            act?.Invoke();
        }

        Close();
    });

    private void Restart()
    {
        restart();
        Close();
    }
}
