/*
 * Pictures the common notices, the scene transition, the text styles and the progress bars.
 * Messages uses Visit, which opens, shoots and closes a notice in one go, while Rating keeps its
 * notice open and steps it through its states. The styles and bars are plain layouts added to the
 * UI root.
 */
using System.Reflection;
using MergeCards.UI.Widgets.Progress;

namespace Workbench.Gallery.Exhibits;

/// <summary>The windows and widgets that several features share, over the bare card table.</summary>
internal static class WindowExhibits
{
    [Exhibit]
    public static void Messages(Studio studio)
    {
        studio.SetTable();
        studio.Visit("message", new SimpleNotice(L.OfKey("T_NOT_ENOUGH_MONEY"), L.OfKey("T_ERROR")));
        studio.Visit("error-loading", new ErrorNotice(retryAction: null, overClouds: false));
        studio.Visit("error-network", new InternetErrorNotice(retryAction: null));
    }

    [Exhibit]
    public static void Rating(Studio studio)
    {
        studio.SetTable();
        var notice = new RateUsNotice();
        GuiBasicNotice.OpenNotice(notice);
        studio.ShotAtRest("rate-us");
        // The vote comes before Submit, and each step has its own shot because the same notice
        // changes its look.
        notice.Vote(3);
        studio.ShotAtRest("rate-us-voted");
        notice.Submit();
        studio.ShotAtRest("rate-us-thanks");
    }

    [Exhibit(Wordless = true)]
    public static void SceneTransition(Studio studio)
    {
        studio.SetTable();
        var clouds = new Clouds();
        Goro.Exec(A.Sequence(clouds.Show(), clouds.Hide()));
        // Twelve frames by default, 0.1 seconds apart in two rows of six, cover the clouds both
        // coming and going.
        studio.Strip("scene-transition", seconds: 1.2);
    }

    [Exhibit(Wordless = true)]
    public static void TextStyles(Studio studio)
    {
        studio.SetTable();
        UiRoot.Add(X.HDiv(padX: 4)[StyleColumn(RK.UiWindowBar), StyleColumn(RK.PaypalPaypalStoreWindow)]);
        studio.ShotAtRest("text-styles");
    }

    [Exhibit(Wordless = true)]
    public static void ProgressBars(Studio studio)
    {
        studio.SetTable();
        // Empty, partly filled and full, each drawn by both kinds of bar, which makes six rows.
        float[] shares = [0, 0.4f, 1];
        UiRoot.Add(X.VDiv(padY: 24)[shares.SelectMany(share => (IObj[])
        [
            X.ImgSliced(RK.UiClansProgressbarBack, 206, 16)[X.ProgFill(200, new AVar<float>(share))],
            new UiProgressBar(300, new AVar<float>(share), 22).Cont,
        ])]);
        studio.ShotAtRest("progress-bars");
    }

    /// <summary>
    /// Reads the presets by reflection, so a new one shows up without a change here. Each public
    /// static field must hold a TextStyle, or the cast throws.
    /// </summary>
    private static IObj StyleColumn(string ground) =>
        X.ImgSliced(ground, 176, U.Content, padT: 46, padB: 14)[X.VDiv(padY: 3)[
            typeof(TxtPreset).GetFields(BindingFlags.Public | BindingFlags.Static).Select(preset =>
                Txt.ByPreset(18, L.Fixed(preset.Name.Replace('_', ' ')), (TextStyle)preset.GetValue(null)!))]];
}
