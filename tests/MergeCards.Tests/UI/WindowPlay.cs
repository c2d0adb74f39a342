using MergeCards.Testing;
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.UI;

/// <summary>What the tests of scenes, notices and popups do again and again.</summary>
internal static class WindowPlay
{
    /// <summary>Runs a test on an empty screen, with the English texts loaded.</summary>
    public static void Run(Action<Player> body) => Run(new HeadlessScreen(), body);

    /// <inheritdoc cref="Run(Action{Player})"/>
    public static void Run(HeadlessScreen screen, Action<Player> body) => BareUi.Run(screen, player =>
    {
        L.InitLocal();
        body(player);
    });

    /// <summary>Waits until a window has finished growing or shrinking.</summary>
    public static void WaitOutAnimation(this Player player) => player.Wait(0.5);

    public static T Open<T>(this Player player, T notice)
        where T : GuiBasicNotice
    {
        GuiBasicNotice.OpenNotice(notice);
        player.WaitOutAnimation();
        return notice;
    }

    /// <summary>Starts a chain that waits for the notice; the function tells whether the chain has gone on.</summary>
    public static Func<bool> OpenAndWait(this Player player, GuiBasicNotice notice)
    {
        var wentOn = false;
        Goro.Exec(GuiBasicNotice.OpenAndWait(notice)).Action(() => wentOn = true);
        player.WaitOutAnimation();
        return () => wentOn;
    }

    /// <summary>Two clicks before the next frame, then a third a few frames later.</summary>
    public static void ClickImpatiently(this Player player, Sight button)
    {
        var at = player.ToPixels(button.X, button.Y);
        for (var i = 0; i < 2; i++)
        {
            player.Host.Platform.Pointer.Down(at);
            player.Host.Platform.Pointer.Up(at);
        }

        player.Frames(2);
        player.Click(button.Object.Position.X / Ui.UnitsPerPoint, -button.Object.Position.Y / Ui.UnitsPerPoint);
    }

    /// <summary>The statistics events of windows so far, as in "Gui.Show.Notice SimpleNotice".</summary>
    public static IEnumerable<string> WindowEvents(this Player player) =>
        player.Events.Where(entry => entry.Name.StartsWith("Gui.")).Select(entry => $"{entry.Name} {entry["name"]}");
}
