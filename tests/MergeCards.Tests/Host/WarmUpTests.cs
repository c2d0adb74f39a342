/*
 * Plays the same cascade on two fresh devices, one with warm-up and one without, and compares what
 * each run leaves behind. Play collects a hash of each frame's pixels and the sounds during the
 * run, and reads the files once it has ended. Comparing whole lists also catches an extra or a
 * missing frame.
 */
using System.Security.Cryptography;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Testing;

namespace MergeCards.Tests.Host;

public sealed class WarmUpTests
{
    // A cascade of nine merges, which ends in a cash burst.
    private const string Columns = "|||512,256,128,64,32,16,8,4,2";
    /// <summary>
    /// Columns count from 0, and three empty ones come first. The dealt 2 merges with the last 2
    /// into 4, then into 8, and so on up to 1024.
    /// </summary>
    private const int CascadeColumn = 3;
    private const int Dealt = 2;

    [Fact]
    public void Warm_up_changes_nothing_that_is_seen_heard_saved_or_reported()
    {
        var cold = Play(warmsUp: false);
        var warm = Play(warmsUp: true);

        Assert.Equal(cold.Looks, warm.Looks);
        Assert.Equal(cold.Sounds, warm.Sounds);
        Assert.Equal(cold.Files, warm.Files);
    }

    private static (List<string> Looks, List<string> Sounds, List<string> Files) Play(bool warmsUp)
    {
        using var device = new TestDevice { WarmsUp = warmsUp };
        List<string> looks = [], sounds = [];
        device.Run(player =>
        {
            // Painted in every frame, as in a window, because the painter is where the sprites are decoded ahead.
            player.FrameEnded += () =>
            {
                using var picture = player.Host.Picture(90, 160);
                looks.Add(Convert.ToHexString(SHA256.HashData(picture.GetPixelSpan())));
            };
            player.Cash.Always(PickCondition.Nopop, value: 5);
            var board = Board.Open(player, Columns, dealing: Dealt);
            board.Click(CascadeColumn);
            // The payout may land in either currency, so their sum is watched.
            player.WaitUntil(() => player.Cash.Balance(Currency.PayPal) + player.Cash.Balance(Currency.Amazon) > 0);
            board.WaitForTurn();
            sounds = [.. player.Sounds];
        });

        // Relative paths leave out each device's own folder, and sorting fixes the order, so that
        // two runs can be compared.
        var files = Directory.GetFiles(device.DataPath, "*", SearchOption.AllDirectories)
            .Order()
            .Select(path => $"{Path.GetRelativePath(device.DataPath, path)}: {File.ReadAllText(path)}");
        return (looks, sounds, [.. files]);
    }
}
