using MergeCards.Testing;
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.UI;

/// <summary>Runs a test on an empty screen: sprites, sounds and the ticker are ready, but no scene opens.</summary>
internal static class BareUi
{
    /// <summary>A plain sprite, for nodes whose picture does not matter.</summary>
    public const string Plain = "ui.white100";

    public static void Run(Action<Player> body) => Run(new HeadlessScreen(), body);

    public static void Run(HeadlessScreen screen, Action<Player> body)
    {
        using var device = new TestDevice { Screen = screen };
        device.Run(player =>
        {
            AssetManager.LoadLocalMapping();
            Ticker.InitTicker();
            Audio.Init();
            body(player);
        });
    }

    /// <summary>Puts a node under the root and lets the frame pass that shows it.</summary>
    public static T Show<T>(this Player player, T node)
        where T : IObj
    {
        UiRoot.Add(node);
        player.Frame();
        return node;
    }

    /// <summary>The engine image of a node that holds one.</summary>
    public static ImageObject Drawn(this IObj node) => Assert.IsType<ImageObject>(node.GetImpl().GetGo());

    public static bool IsDrawn(this IObj node) => node.GetImpl().GetGo() is { Active: true };
}
