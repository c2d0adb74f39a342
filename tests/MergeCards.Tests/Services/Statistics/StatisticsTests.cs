/*
 * Checks what game code leaves behind when it reports events, errors, failed checks and profile
 * changes. Each test runs its calls inside `_device.Run`, then reads the result either from the
 * journal file on the device or from what the player recorded: named events, host journal entries
 * and log lines. The order of calls matters in several tests, because reports depend on the time
 * since the last one and on whether sign-in has happened.
 */
using System.Text.Json.Nodes;
using MergeCards.LocalSdks.Statistics;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;
using MergeCards.Testing.Sdks;
using GameAssert = MergeCards.Services.Diagnostics.Assert;

namespace MergeCards.Tests.Services.Statistics;

public sealed class StatisticsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts with its own
    /// device and finds no journal from another.
    /// </summary>
    private readonly TestDevice _device = new();

    private string JournalPath => _device.PathOf(EventJournal.FileName);

    public void Dispose() => _device.Dispose();

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void Events_reach_their_channels_and_the_file_with_their_types(string culture)
    {
        // The culture is set before the run because the numbers below would betray it: German
        // writes 0.24 with a comma, and Swedish culture data can use another minus sign than the
        // one expected in `CoreMerge_-4`.
        _device.Culture = culture;
        _device.Run(_ =>
        {
            // This stored number comes back as `counter` in both RdmEarn lines.
            LocalStorage.StatRdmEvents.Set(3);
            StatEvents.Global.RdmEventEarn("pp", 0.24);
            // JSON has no number for NaN, so the amount is expected as the string "NaN" instead of
            // a lost or broken line.
            StatEvents.Global.RdmEventEarn("pp", double.NaN);
            StatEvents.Global.WatchVideo("yo", "chest", true);
            // The fractions are cut, not rounded: 59.9 becomes 59, where rounding would give 60.
            StatEvents.Global.Fps(59.9, 60.4);
            StatEvents.Global.TutorStep("start");
            // Only the "start" step brings a TutorialBegin on the analytics channel; "middle"
            // yields its usage line alone.
            StatEvents.Global.TutorStep("middle");
            StatEvents.Global.Auth();
            // The extra values must not replace the button's own name: "play" wins over "other",
            // while `typeId` is carried along.
            StatEvents.Show.Btn("play", new() { ["name"] = "other", ["typeId"] = 7 });
            // The time goes in as seconds and comes out as whole milliseconds, 0.25 to 250.
            StatEvents.RPC.End("auth", 2, false, 0.25f);
            StatEvents.Core.Merge(-4);
        });

        Assert.Equal(
            [
                """usage RdmEarn {"type":"pp","amount":0.24,"counter":3}""",
                """usage RdmEarn {"type":"pp","amount":"NaN","counter":3}""",
                """usage CompleteRewardVideo {"type":"chest","success":true}""",
                """usage CurrentFPS {"avg":59,"median":60}""",
                """usage TutorialAction {"step":"start"}""",
                """analytics TutorialBegin {}""",
                """usage TutorialAction {"step":"middle"}""",
                """usage Auth {"width":1080,"height":1920}""",
                """analytics Login {}""",
                """usage Gui.Show.Btn {"name":"play","typeId":7}""",
                """usage RpcEnd {"reqTime":250,"query":"auth","requestId":2,"auth":false}""",
                """usage CoreMerge_-4 {}""",
            ],
            File.ReadLines(JournalPath)
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => $"{line["channel"]} {line["name"]} {line["parameters"]!.ToJsonString()}"));
    }

    [Fact]
    public void The_journal_is_capped_and_shrugs_off_a_failing_disk()
    {
        // The file starts at exactly the limit, so the first event already meets the cap and must
        // still end up in the file.
        File.WriteAllText(JournalPath, new string(' ', (int)EventJournal.MaxBytes));
        _device.Run(player =>
        {
            StatEvents.Daily.FarmDaily(1);
            // From here on appends fail. The second event leaves no line, and its failure must not
            // end the run.
            player.Host.Files.ShouldFail = (operation, _) => operation == FileOperation.Append;
            StatEvents.Daily.FarmDaily(2);
        });

        Assert.Contains("\"day\":1", Assert.Single(File.ReadLines(JournalPath)));
    }

    [Fact]
    public void Repeated_reports_are_counted_for_a_tenth_of_a_second_but_all_reach_the_crash_log() =>
        _device.Run(player =>
        {
            // The first report goes out at 0 s. The one at 0.05 s is held back, and the one at
            // 0.12 s is sent with a count of 1 for it. The two warnings then share the name and
            // are held back too, although their severity differs. "B" passes at once because its
            // name is new, and carries the count of 2 gathered under "A".
            StatEvents.Error("A", "sent", "stack");
            player.Frame(0.05);
            StatEvents.Error("A", "held back", "stack");
            player.Frame(0.07);
            StatEvents.Error("A", "sent again", "stack");
            StatEvents.Warning("A", "held back", "stack");
            StatEvents.Warning("A", "held back", "stack");
            StatEvents.Warning("B", "another name", "stack");

            Assert.Equal(
                ["A / sent 0", "A / sent again 1", "B / another name 2"],
                player.EventsNamed("GlobalError").Select(report => $"{report["message"]} {report["cnt"]}"));
            // Warnings do not enter the error channel, so "B" is missing here although it was sent
            // as an event.
            Assert.Equal(
                ["sent", "sent again"],
                player.Host.Journal.Where(entry => entry.Channel == JournalChannel.Error).Select(e => e["message"]));
            // All six calls are in the log with their stack, the held back ones included.
            Assert.Equal(6, player.Expect("\nstack").Count);
        });

    [Fact]
    public void A_failure_to_report_a_failure_of_the_analytics_is_not_reported_in_turn()
    {
        _device.WrapSdks = local => local.With(new ScriptedPushAnalytics(local.PushAnalytics) { Broken = true });
        _device.Run(player =>
        {
            // The broken analytics fails on this step, which is reported once; sending that report
            // fails as well and must end there, or the two would call each other without end.
            // "Other" then sets off one more such report. It is not held back as a repeat, since
            // another name came in between.
            StatEvents.Global.TutorStep("end");
            StatEvents.Error("Other", "message", "stack");

            Assert.Equal(
                ["TouchPushAnalyticsError 0", "Other 0", "TouchPushAnalyticsError 0"],
                player.EventsNamed("GlobalError").Select(report => $"{report["name"]} {report["cnt"]}"));
        });
    }

    [Fact]
    public void A_failed_check_is_reported_and_stops_only_a_development_build()
    {
        _device.Run(player =>
        {
            GameAssert.True(true, "holds");
            // Outside a development build the failed check returns, so the next line is reached
            // and finds one report; the check that holds adds none.
            GameAssert.True(false, "broken");
            Assert.StartsWith("Assert::True: AssertTrueFail: broken", Assert.Single(player.Expect("Assert")));
        });

        _device.IsDevelopmentBuild = true;
        _device.Run(_ => Assert.Throws<InvalidOperationException>(() => GameAssert.True(false, "broken")));
    }

    [Fact]
    public void Profile_changes_count_only_after_signing_in_and_are_flushed_once() => _device.Run(player =>
    {
        // This change comes before `Auth` and is dropped, so "stars" appears in neither expected
        // entry.
        DStat.Profile.ChangeProfileValues("stars", 1);
        StatEvents.Global.Auth();
        DStat.Profile.ChangeProfileValues("gold", 5);
        DStat.Profile.FlushProfileChanges();
        // The first flush empties the pending changes, so the second has nothing to send and the
        // pair of entries appears once.
        DStat.Profile.FlushProfileChanges();

        Assert.Equal(
            ["UserProperty(gold: 5)", "UserProfile(gold: 5)"],
            player.Host.Journal.Where(entry => entry.Channel == JournalChannel.Profile).Select(e => e.ToString()));
    });
}
