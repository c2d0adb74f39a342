/*
 * Builds the on-screen panel that changes the values in Tunables while the game runs. Cont stacks
 * one SettingElement for each DbgStat member, with a minus button, a plus button and a field to
 * type in. All three write through SetStat to the value's AVar, and the field's text is mapped
 * from that AVar, so it follows whichever of them made the change. Nothing here stores the values;
 * that takes a call to SaveSettings.
 */
using System.Globalization;

namespace MergeCards.Services.Diagnostics;

public static partial class DebugSettings
{
    private const double PanelWidth = 250;
    private const double PanelHeight = 120;
    private const int ShownDecimals = 2;

    /// <summary>
    /// The tuning panel: a faint "Debug" button that folds a scrolling list of the values in and out.
    /// </summary>
    public static IObj Cont()
    {
        var showDebug = new AVar<bool>(false);
        var panel = X.DivFixed(PanelWidth, PanelHeight, y: 80, anchor: Anchor.Top, z: 1000, id: "f9wtE2S89p9v")[
            Toggle(showDebug),
            X.Div(PanelWidth, PanelHeight, id: "8vc77OsYHXSK", show: showDebug)[ValueList()]];
        panel.PropToDestroy(showDebug);
        return panel;
    }

    /// <summary>The row of one value.</summary>
    public static IObj SettingElement(DbgStat stat) =>
        X.Div(240, 50)[
            X.ImgSliced(RK.UiClansExBar, U.Parent, U.Parent)[
                CBtn(stat, plus: false),
                CBtn(stat, plus: true),
                X.VDiv(100)[Txt.Brown(12, L.Fixed(stat.ToString())), ValueField(stat)]]];

    /// <summary>The button that takes a value one step up or down.</summary>
    public static IObj CBtn(DbgStat stat, bool plus)
    {
        var step = plus ? Tunables[stat].Step : -Tunables[stat].Step;
        var label = (plus ? "+" : "-") + Tunables[stat].Step.ToString(CultureInfo.CurrentCulture);
        var side = plus ? Anchor.Right : Anchor.Left;
        return X.BtnSlicedFixed(RK.UiButtonGreen, TakeStep, side, x: 3, width: 37, height: 45)[
            Txt.WhiteSBlack(12, L.Fixed(label))];

        // Reads the value at the press and not when the button was built, so presses add up:
        // FallSpeed goes from 0.2 to 0.25, then to 0.3.
        void TakeStep() => SetStat(stat, GetStat(stat) + step);
    }

    private static IObj Toggle(AVar<bool> shown) =>
        X.BtnSlicedFixed(
            RK.UiButtonGreen, () => shown.Set(!shown.Get()), Anchor.TopRight, x: -40, y: -40, width: 50, height: 50,
            opacity: 0.6, z: -2)[Txt.WhiteSBlack(12, L.Fixed("Debug"))];

    private static IObj ValueList() =>
        X.ImgSliced(RK.UiClansInBar, PanelWidth, PanelHeight)[
            X.ScrollBox(240, 112, Anchor.Top)[
                X.VDiv(230, padT: 5, padY: 5, id: "Lnqx8xVNZyHY")[Enum.GetValues<DbgStat>().Select(SettingElement)]]];

    private static IObj ValueField(DbgStat stat)
    {
        var text = Tunables[stat].Value.Map(value => L.Fixed(Rounded(value)));
        var field = X.BtnSliced(RK.UiClansInBar, Edit, 100, 26)[Txt.White(22, text, width: 204, ellipsis: true)];
        // The mapped text hangs on an AVar in a static table, which outlives the panel, so it is
        // tied to the field's own life.
        field.PropToDestroy(text);
        return field;

        // The input starts from the rounded text, so SwapDuration opens as 0.57, and getting that
        // text back unchanged stores 0.57 in place of 0.566667. Rounded and the parsing in SetStat
        // both use the current culture, so the decimal separator matches.
        void Edit() => Keyboard.GetUserInput(Rounded(GetStat(stat)), typed => SetStat(stat, typed));
    }

    // Adding zero turns a negative zero, which would show its sign, into a plain one.
    private static string Rounded(float value) =>
        (Math.Round(value, ShownDecimals) + 0.0).ToString(CultureInfo.CurrentCulture);
}
