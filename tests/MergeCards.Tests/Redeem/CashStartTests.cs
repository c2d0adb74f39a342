/*
 * Checks how the cash side of the game comes up: without a working service, with a service that
 * reports success twice, and with balances kept from an earlier run. Each test scripts the service
 * before OpenBoard, then reads the screen, the sent events or Gs.RdmState.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Testing;
using MergeCards.Testing.Sdks;

namespace MergeCards.Tests.Redeem;

public sealed class CashStartTests
{
    [Theory]
    [InlineData(CashStart.Fails, true)]
    [InlineData(CashStart.Never, true)]
    [InlineData(CashStart.Normal, false)]
    public void Game_runs_without_cash_when_the_service_does_not_start(CashStart start, bool attribution) =>
        Sandbox.Run(player =>
        {
            player.Cash.StartsAs = start;
            player.Ads.GivesAttribution = attribution;
            var board = player.OpenBoard();
            board.Play(0);

            Assert.Equal("128|64|64|64", board.Shown);
            Assert.False(player.SeesImage(RK.PaypalPpSmallIcon));
            Assert.Empty(player.Cash.Asked);
            Assert.Equal(["SendEvent: Start - BigNumberPP"], player.Sent("RdmEvent", "message"));
            // Only the failed start leaves a reason in the log; one that never answers has none to
            // expect.
            if (start == CashStart.Fails)
            {
                player.Expect("RdmApi not inited: " + ScriptedCashOut.ScriptedReason);
            }
        });

    /// <summary>
    /// A gift loads only where the number in its name equals its zero-based place. In "g1 g1 g2"
    /// the first g1 stands in place 0 and is dropped, in "g0 g1 g3" g3 stands in place 2, and
    /// places end at g4.
    /// </summary>
    [Theory]
    [InlineData("g0 g1 g3", "g0 g1")]
    [InlineData("g1 g1 g2", "g1 g2")]
    [InlineData("g0 g1 g2 g3 g4 g5", "g0 g1 g2 g3 g4")]
    public void Gifts_in_their_places_load_once_though_the_service_succeeds_twice(string listed, string loaded) =>
        Sandbox.Run(player =>
        {
            player.Cash.StartsAs = CashStart.SucceedsTwice;
            player.Cash.EditItems = items => [.. listed.Split(' ').Select(name => items[0] with { Name = name })];
            player.OpenBoard();

            Assert.Equal(loaded.Split(' '), Gs.RdmState.PayPalItems.Select(item => item.GiftItem.Name));
            Assert.Equal(loaded.Split(' '), Gs.RdmState.AmazonItems.Select(item => item.GiftItem.Name));
        });

    [Fact]
    public void Balances_of_the_last_run_reach_the_header_and_the_bar_in_their_own_formats()
    {
        // German writes a decimal comma, so the stored text reads "1,05" while the screen must
        // keep "1.05".
        using var device = new TestDevice { Culture = "de-DE" };
        device.Run(player =>
        {
            player.OpenBoard();
            player.Cash.Give(Currency.PayPal, 1.05);
            player.Cash.Give(Currency.Amazon, 3);
        });
        device.Run(player =>
        {
            player.Cash.EditItems = _ => [];
            player.OpenBoard();
            // The 0.5 is shown but not collected, so the balance stays at 1.05.
            player.EarnWindow(PickCondition.Ad, 0.5);
            player.Wait(1);

            Assert.All(["1.05", "3", "$0.5", "$1.05 / $100"], text => player.Text(text));
            Assert.Equal("1,05", Gs.RdmState.RdmProp.CashPayPalStr.Get());
        });
    }
}
