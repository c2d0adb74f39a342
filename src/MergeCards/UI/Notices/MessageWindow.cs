namespace MergeCards.UI.Notices;

/// <summary>
/// The blue window with a title, a message and one button, as tall as its message needs. The message wraps at the
/// title's width.
/// </summary>
internal static class MessageWindow
{
    public static IObj Build(L title, L message, L buttonLabel, Action onButton, int z) =>
        X.ImgSliced(RK.PaypalPaypalWindow, 300, U.Content, z: z)[
            X.VDiv()[
                X.Div(220, 40)[Txt.BlueSW(24, title)],
                X.VDiv(U.Parent, padL: 14, padR: 14, padT: 24, padB: 14)[
                    X.Div(U.Parent)[Txt.WhiteS(20, message, Text.MultilineCenter, U.Parent)],
                    WinBlock.Spacer(10),
                    X.BtnSliced(RK.PaypalPaypalGreenButton, onButton, 120, 42)[Txt.WhiteS(18, buttonLabel)]]]];
}
