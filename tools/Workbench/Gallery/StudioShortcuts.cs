namespace Workbench.Gallery;

/// <summary>Steps that many exhibits take.</summary>
internal static class StudioShortcuts
{
    /// <summary>
    /// Shows the bare card table, with sprites, texts and sounds ready but without starting the game.
    /// </summary>
    public static void SetTable(this Studio studio)
    {
        AssetManager.LoadLocalMapping();
        L.InitLocal();
        Audio.Init();
        UiRoot.Add(X.ImgFixed(RK.UiBack, U.Parent, U.Parent, z: 0));
        studio.Player.Frame();
    }

    /// <summary>Takes the picture once a window has had the time to grow.</summary>
    public static void ShotAtRest(this Studio studio, string name)
    {
        studio.Player.Wait(0.5);
        studio.Shot(name);
    }

    /// <summary>Opens a notice, takes its picture, and starts closing it.</summary>
    public static void Visit(this Studio studio, string name, GuiBasicNotice notice)
    {
        GuiBasicNotice.OpenNotice(notice);
        studio.ShotAtRest(name);
        notice.Close();
    }
}
