/*
 * Plays a whole game in the sandbox, after an hour's pause, and checks that it neither sends an
 * HTTP request nor creates the device.id file.
 */
using MergeCards.Testing;
using MergeCards.Tests.Game;

namespace MergeCards.Tests.Services.Network;

public sealed class OfflineTests
{
    [Fact]
    public void A_whole_game_makes_no_request() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard();
        player.PauseFor(TimeSpan.FromHours(1));

        for (var move = 0; move < 40 && !player.SeesText(GamePlay.GameOverTitle); move++)
        {
            // Alternating 2 and 8 means consecutive deals are never equal.
            board.Dealing(move % 2 == 0 ? 2 : 8);
            board.Click(0);
            player.Wait(3, step: 0.05);
        }

        player.WaitForText(GamePlay.GameOverTitle);
        player.Wait(10, step: 0.25);
        player.Quit();

        Assert.Empty(player.Host.Http.Requests);
        Assert.False(File.Exists(player.DataFile("device.id")));
    });
}
