/*
 * Builds a window with three switches above two buttons. Each switch works directly on its own
 * stored variable, so the window keeps no copy of the settings and has nothing to apply on
 * closing. Both buttons close the window, and one of them then also runs the callback given to the
 * constructor.
 */
namespace MergeCards.Game.Windows;

/// <summary>The menu: three switches that act and are saved at once, and the way to a new game.</summary>
public sealed class SettingsNotice(Action? restart) : GuiBasicNotice
{
    private const double RowWidth = 298;

    protected override void Render() =>
        Cont = X.ImgSliced(RK.PaypalPaypalWindow, 336, 294, padL: 18, padR: 18, padT: 44, z: Z)[
            X.DivFixed(164, 40, anchor: Anchor.Top)[Txt.BlueSW(22, L.Fixed("Settings"))],
            X.VDiv(U.Parent, U.Parent, padT: 16, padY: 12, alignment: Anchor.Top)[
                Switch("Music", LocalStorage.MusicOn),
                Switch("Sound", LocalStorage.SoundOn),
                Switch("Vibration", LocalStorage.VibrationOn),
                WinBlock.Spacer(1),
                X.VDiv(RowWidth, 118, padY: 6, alignment: Anchor.Top)[
                    Button("Restart", Restart),
                    Button("Continue", () => Close())]]];

    /// <summary>
    /// The tap flips the same variable that decides whether the check mark shows, so the mark needs
    /// no update of its own.
    /// </summary>
    private static IObj Switch(string labelKey, AVar<bool> setting) => X.Div(RowWidth, 22)[
        X.DivFixed(anchor: Anchor.Left, x: 12)[Txt.WhiteS(22, L.OfKey(labelKey))],
        X.DivFixed(anchor: Anchor.Right, x: 6)[
            X.BtnSliced(RK.PaypalPaypalBar, () => setting.Set(!setting.Get()), 30, 30)[
                X.Img(RK.PaypalCheck, show: setting)]]];

    private static IObj Button(string label, Action handler) =>
        X.BtnSliced(RK.PaypalPaypalGreenButton, handler, RowWidth, 47)[Txt.WhiteS(20, L.Fixed(label))];

    private void Restart()
    {
        Close();
        // Runs after the call to close; with a null callback, this button does no more than
        // Continue.
        restart?.Invoke();
    }
}
