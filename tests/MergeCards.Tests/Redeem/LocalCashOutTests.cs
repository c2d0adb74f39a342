/*
 * Tests the cash service by itself, without a board: its start, its balances and counters in
 * cash.json, its rules and its answers to requests. The helper Start waits for the success
 * callback and hands out the service, and a test that needs a running service goes through it
 * first. Answers come in later frames, so tests let time pass with player.Wait. Restarts are
 * further runs of one TestDevice, which keeps the files.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.Redeem;

public sealed class LocalCashOutTests
{
    /// <summary>
    /// The service takes a currency by name where Give and Balance take the enum; nameof keeps the
    /// two in step.
    /// </summary>
    private const string PayPal = nameof(Currency.PayPal);
    private const string Amazon = nameof(Currency.Amazon);

    [Fact]
    public void Starts_within_a_second_and_reports_it_once_in_a_later_frame() => Sandbox.Run(player =>
    {
        var successes = 0;
        player.Cash.Start(player.Ads.AppInfo, "test", () => successes++, Assert.Fail);
        // A second start while the first is under way must not bring a second success, and neither
        // may report before the call returns.
        player.Cash.Start(player.Ads.AppInfo, "test", () => successes++, Assert.Fail);
        Assert.Equal(0, successes);

        player.Wait(1);
        Assert.Equal(1, successes);
    });

    [Fact]
    public void Balances_are_exact_to_the_cent_and_outlast_a_restart_with_the_counters()
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            var changes = 0;
            Start(player).Changed += _ => changes++;
            for (var i = 0; i < 100; i++)
            {
                player.Cash.Give(Currency.PayPal, 0.1);
            }

            // 100 times 0.1 less 0.3 must give exactly 9.7. Plain doubles would drift in the sum,
            // and 0.3f is not quite 0.3, so amounts have to be rounded to the cent.
            player.Cash.Deduct(PayPal, 0.3f);
            player.Cash.CountWatchedVideo();
            // 100 gifts, one deduction and one counted video each raise Changed once.
            Assert.Equal(102, changes);
        });
        device.Time.Advance(TimeSpan.FromDays(1));
        device.Run(player => Start(player));
        device.Run(player =>
        {
            // Nothing that happens before the start may replace the file.
            player.Cash.CountWatchedVideo();

            var cash = Start(player);
            Assert.Equal((9.7, 0), (cash.GetBalance(PayPal), cash.GetBalance(Amazon)));
            // The video counted before the start is lost, which leaves 1. The runs fall on 2 days,
            // and the service was started in 3 of them.
            Assert.Equal((1, 2, 3), (cash.WatchedVideos, cash.ActiveDays, cash.Achievements!.OpenTimes));
        });
    }

    /// <summary>
    /// A file cut off in the middle, a null in place of the balances and a null in place of
    /// everything all count as damage.
    /// </summary>
    [Theory]
    [InlineData("{\"balances\": {\"PayPal\": 4")]
    [InlineData("{\"balances\": null}")]
    [InlineData("null")]
    public void Damaged_file_is_kept_aside_and_the_service_starts_afresh(string content)
    {
        using var device = new TestDevice();
        File.WriteAllText(device.PathOf("cash.json"), content);
        device.Run(player =>
        {
            Assert.Equal(0, Start(player).GetBalance(PayPal));
            player.Expect("cash.json cannot be read");
        });
        // The content must survive unchanged under the new name, though a fresh start has taken
        // place.
        Assert.Equal(content, File.ReadAllText(device.PathOf("cash.json.damaged")));
    }

    [Fact]
    public void Torn_write_leaves_the_last_balance_on_disk()
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            Start(player);
            player.Cash.Give(Currency.Amazon, 2);
            // From here on each write fails, so the next gift changes the balance in memory to 3
            // while the file keeps 2.
            player.Host.Files.ShouldFail = (operation, _) => operation == FileOperation.Write;
            player.Cash.Give(Currency.Amazon, 1);
            Assert.Equal(3, player.Cash.Balance(Currency.Amazon));
            player.Expect("cash.json cannot be written");
        });
        // The new run knows only what was written last, so the failed write must not have harmed
        // the file.
        device.Run(player => Assert.Equal(2, Start(player).GetBalance(Amazon)));
    }

    [Fact]
    public void Shipped_rules_pay_every_event_of_the_game_and_refuse_others() => Sandbox.Run(player =>
    {
        var cash = Start(player);
        string[] inPayPal =
            ["FreePP", "LevelPP", "BigNumberPP", "ComboPP", "GiftPP", "SignPP", "FixTaskPP", "FlyPP", "ChipPP"];
        string[] inAmazon =
            ["FreeAM", "NewAM", "ComboAM", "GiftAM", "OnlineAM", "ExDia1", "ExDia2", "ExDia3", "ChipAM"];
        Assert.All(inPayPal, name => Assert.True(cash.Ask(PayPal, name) is { CanShow: true, Value: > 0 }));
        Assert.All(inAmazon, name => Assert.True(cash.Ask(Amazon, name) is { CanShow: true, Value: > 0 }));
        Assert.All(
            [cash.Ask(PayPal, "FreePP"), cash.Ask(Amazon, "FreeAM"), cash.Ask(PayPal, "SignPP")],
            answer => Assert.Equal(PickCondition.Direct, answer.PickCondition));
        // The answer is drawn anew at each ask, and 200 asks give each condition room to turn up.
        // Distinct and Order remove repeats and the order of the draw before the comparison with
        // the enum.
        var picks = Enumerable.Range(0, 200).Select(_ => cash.Ask(PayPal, "ComboPP").PickCondition);
        Assert.Equal(Enum.GetValues<PickCondition>(), picks.Distinct().Order());
        // An unknown event, no event name and a PayPal event asked for in Amazon are refused with
        // a reason, not with an exception.
        Assert.All(
            [cash.Ask(PayPal, "Jackpot"), cash.Ask(PayPal, null), cash.Ask(Amazon, "ComboPP")],
            answer => Assert.True(answer is { CanShow: false, Reason.Length: > 0 }));
    });

    /// <summary>
    /// In order: no rules at all, no gifts, a minimum of 2 above a maximum of 1, no odds, an
    /// unknown currency and a gift that is null. The second value must occur in the message.
    /// </summary>
    [Theory]
    [InlineData(null, "cash-rules.json is missing")]
    [InlineData("""{"events": {}}""", "gifts")]
    [InlineData("""{"events": {"X": {"currency": "PayPal", "min": 2, "max": 1, "odds": {}}}, "gifts": {}}""", "max")]
    [InlineData("""{"events": {"X": {"currency": "PayPal", "min": 1, "max": 1, "odds": {}}}, "gifts": {}}""", "odds")]
    [InlineData("""{"events": {"X": {"currency": "Gold"}}, "gifts": {}}""", "X.currency")]
    [InlineData("""{"events": {}, "gifts": {"Amazon": [null]}}""", "Amazon gift")]
    public void Faulty_rules_fail_the_start_with_a_message_that_names_the_fault(string? rules, string named)
    {
        using var device = new TestDevice();
        // Set before the run, because the service reads its rules when it starts.
        device.SetResource("cash-rules", rules);
        device.Run(player =>
        {
            var failure = "";
            player.Cash.Start(player.Ads.AppInfo, "test", () => Assert.Fail("It started"), text => failure = text);
            player.Wait(1);
            Assert.Contains(named, failure);
        });
    }

    /// <summary>
    /// The first gift costs 10, so 12.5 leaves 2.5 and 9.99 is refused. A blank account is refused
    /// without a deduction. RedeemAll takes the balance down to 0 and refuses when it is 0 already.
    /// </summary>
    [Theory]
    [InlineData(false, 12.5, "secret-name", true, 2.5)]
    [InlineData(false, 9.99, "secret-name", false, 9.99)]
    [InlineData(false, 12.5, " ", false, 12.5)]
    [InlineData(true, 12.5, "secret-name", true, 0)]
    [InlineData(true, 0, "secret-name", false, 0)]
    public void Request_is_answered_after_a_second_and_its_texts_reach_no_file(
        bool wholeBalance, double balance, string account, bool accepted, double left)
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            var cash = Start(player);
            player.Cash.Give(Currency.PayPal, balance);
            // Each entry holds the balance at the moment of the callback, which shows that the
            // deduction comes before the answer.
            var answers = new List<(bool Accepted, double Balance)>();
            RedeemAccepted onSuccess = (_, _) => answers.Add((true, cash.GetBalance(PayPal)));
            RedeemRefused onFailure = (_, _) => answers.Add((false, cash.GetBalance(PayPal)));
            if (wholeBalance)
            {
                cash.RedeemAll("secret-mail", account, PayPal, onSuccess, onFailure);
            }
            else
            {
                cash.Redeem("secret-mail", account, cash.GetItems(PayPal)[0], onSuccess, onFailure);
            }

            // Together the waits enclose the one second: nothing after 0.9, exactly one answer
            // after 1.1.
            player.Wait(0.9);
            Assert.Empty(answers);
            player.Wait(0.2);
            Assert.Equal([(accepted, left)], answers);
        });
        // Both texts contain "secret", so one search through the files in the data folder covers
        // the two.
        Assert.DoesNotContain("secret", string.Concat(Directory.GetFiles(device.DataPath).Select(File.ReadAllText)));
    }

    /// <summary>
    /// Returns only once the service runs. A failed start fails the test with the message of the
    /// service.
    /// </summary>
    private static ICashOutSdk Start(Player player)
    {
        var started = false;
        player.Cash.Start(player.Ads.AppInfo, "test", () => started = true, Assert.Fail);
        player.WaitUntil(() => started);
        return player.Cash;
    }
}
