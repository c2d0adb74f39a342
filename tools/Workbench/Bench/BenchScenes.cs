using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;

namespace Workbench.Bench;

/// <summary>
/// The scenes of the benchmark, each going on from where the last has ended. None is rehearsed, so every window pays
/// for its first opening.
/// </summary>
internal static class BenchScenes
{
    private const int CascadeColumn = 2;
    private const int CascadeCard = 2;

    // The shop, settled since the rest after its swipes: a window in which nothing moves.
    private const double StillSeconds = 5;

    private const string FullBoard =
        "1024,512,256,128,64,32,16,8,4|2,4,8,16,32,64,128,256,512|"
        + "512,256,128,64,32,16,8,4,2|8,64,2,128,4,256,16,512,32";

    public static IReadOnlyList<(string Name, Action<Player> Play)> All { get; } =
    [
        ("idle full board", player => player.Wait(10)),
        ("cascade, cash burst", Cascade),
        ("calendar", Calendar),
        ("scrolling shop", Shop),
        ("shop left open", player => player.Wait(StillSeconds)),
    ];

    public static void OpenFullBoard(Player player)
    {
        player.Cash.Always(PickCondition.Nopop, value: 5);
        Board.Open(player, FullBoard, dealing: CascadeCard).Dealing(null);
    }

    private static void Cascade(Player player)
    {
        player.Click(Board.ColumnX(CascadeColumn), 0);
        player.WaitUntil(() => player.Cash.Balance(Currency.PayPal) + player.Cash.Balance(Currency.Amazon) > 0);
        player.Wait(1);
    }

    private static void Calendar(Player player)
    {
        player.ClickImage("animation_art.daily.a");
        player.Wait(6);
    }

    /// <summary>From the calendar's closing, through the clouds.</summary>
    private static void Shop(Player player)
    {
        player.Choose(RK.UiClose);
        player.ClickImage(RK.PaypalAmazonIconSmall);
        player.Wait(2);
        player.Image(RK.PaypalBackButton);
        for (var swipe = 0; swipe < 8; swipe++)
        {
            var from = swipe % 2 == 0 ? 200 : -200;
            player.Drag(0, from, 0, -from);
            player.Wait(0.75);
        }
    }
}
