using System.Reflection;
using MergeCards.UI.Widgets.Progress;

namespace Workbench.Gallery.Exhibits;

/// <summary>The windows and widgets that several features share, over the bare card table.</summary>
internal static class WindowExhibits
{
    [Exhibit]
    public static void Messages(Studio studio)
    {
        SetTable();
        Visit(studio, "message", new SimpleNotice(L.OfKey("T_NOT_ENOUGH_MONEY"), L.OfKey("T_ERROR")));
        Visit(studio, "error-loading", new ErrorNotice(retryAction: null, overClouds: false));
        Visit(studio, "error-network", new InternetErrorNotice(retryAction: null));
    }

    [Exhibit]
    public static void Rating(Studio studio)
    {
        SetTable();
        var notice = new RateUsNotice();
        GuiBasicNotice.OpenNotice(notice);
        ShotAtRest(studio, "rate-us");
        notice.Vote(3);
        ShotAtRest(studio, "rate-us-voted");
        notice.Submit();
        ShotAtRest(studio, "rate-us-thanks");
    }

    [Exhibit(Wordless = true)]
    public static void SceneTransition(Studio studio)
    {
        SetTable();
        studio.Player.Frame();
        var clouds = new Clouds();
        Goro.Exec(A.Sequence(clouds.Show(), clouds.Hide()));
        studio.Strip("scene-transition", seconds: 1.2);
    }

    [Exhibit(Wordless = true)]
    public static void TextStyles(Studio studio)
    {
        SetTable();
        UiRoot.Add(X.HDiv(padX: 4)[StyleColumn(RK.UiWindowBar), StyleColumn(RK.PaypalPaypalStoreWindow)]);
        ShotAtRest(studio, "text-styles");
    }

    [Exhibit(Wordless = true)]
    public static void ProgressBars(Studio studio)
    {
        SetTable();
        float[] shares = [0, 0.4f, 1];
        UiRoot.Add(X.VDiv(padY: 24)[shares.SelectMany(share => (IObj[])
        [
            X.ImgSliced(RK.UiClansProgressbarBack, 206, 16)[X.ProgFill(200, new AVar<float>(share))],
            new UiProgressBar(300, new AVar<float>(share), 22).Cont,
        ])]);
        ShotAtRest(studio, "progress-bars");
    }

    private static void SetTable()
    {
        AssetManager.LoadLocalMapping();
        L.InitLocal();
        Audio.Init();
        UiRoot.Add(X.ImgFixed(RK.UiBack, U.Parent, U.Parent, z: 0));
    }

    private static IObj StyleColumn(string ground) =>
        X.ImgSliced(ground, 176, U.Content, padT: 46, padB: 14)[X.VDiv(padY: 3)[
            typeof(TxtPreset).GetFields(BindingFlags.Public | BindingFlags.Static).Select(preset =>
                Txt.ByPreset(18, L.Fixed(preset.Name.Replace('_', ' ')), (TextStyle)preset.GetValue(null)!))]];

    private static void Visit(Studio studio, string name, GuiBasicNotice notice)
    {
        GuiBasicNotice.OpenNotice(notice);
        ShotAtRest(studio, name);
        notice.Close();
    }

    private static void ShotAtRest(Studio studio, string name)
    {
        studio.Player.Wait(0.5);
        studio.Shot(name);
    }
}
