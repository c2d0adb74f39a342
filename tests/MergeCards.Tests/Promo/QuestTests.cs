/*
 * Tests the three-day novice quest and the ticker that types cash-out announcements. Quest events
 * go in through Emit, and the results are read from the task list, the saved values, the logged
 * events and the window. The long test keeps one device over four runs, so progress has to survive
 * a restart. The others use a fresh sandbox, some with saved values preset before the board opens.
 */
using MergeCards.Promo.Quest;
using MergeCards.Testing;
using MergeCards.Testing.Sdks;
using static MergeCards.Promo.Quest.NoviceQuestType;

namespace MergeCards.Tests.Promo;

public sealed class QuestTests
{
    /// <summary>
    /// Each inner array is one day, in the order of the task slots: on the first day Combo6 is the
    /// second task and is saved as NoviceTask2Progress.
    /// </summary>
    private static readonly (NoviceQuestType Type, int Goal)[][] Days =
        [[(Match8, 5), (Combo6, 5)], [(Combo6, 10), (WatchVideo, 30)], [(Combo6, 20), (WatchVideo, 50)]];

    [Fact]
    public void Three_passed_days_open_the_cash_out_once()
    {
        using var device = new TestDevice();
        foreach (var day in Enumerable.Range(0, 3))
        {
            device.Run(player =>
            {
                Board.Open(player);
                player.OpenQuest();
                // Tried before the day's tasks are done, when it must not ask for cash.
                player.ClickText("CashOut");
                Assert.Empty(player.Cash.Asked);

                // All in one frame, and more than the goals ask for.
                Array.ForEach(Days[day], task => Emit(task.Type, task.Goal + 2));
                Emit(Merge128, 1);
                player.Frame();

                // Progress stops at the goal: seven events for a goal of 5 leave 5.
                Assert.Equal(
                    Days[day].Select(task => task.Goal),
                    NoviceQuest.Instance.Tasks.Select(task => task.Progress.Get()));

                // The day is reported by the call that passes it and again by each later one: two surplus events
                // of the second task and one of another type.
                var passed = Enumerable.Repeat($"Novice_Day{day + 1}Completed", 4);
                Assert.Equal(
                    ["Novice_QuestCompleted", "Novice_QuestCompleted", .. passed],
                    player.Events.Select(entry => entry.Name).Where(name => name.StartsWith("Novice_")));
                // Gives 3, 4 and 5 check marks, one more for each further day passed.
                Assert.Equal(day + 3, player.Images.Count(image => image.Name == RK.PaypalCheck));
            });
            // The clock moves between runs, so that the next opening of the window finds a new
            // day.
            device.Time.Advance(TimeSpan.FromDays(1));
        }

        device.Run(player =>
        {
            player.Cash.RefuseAll();
            Board.Open(player);
            player.OpenQuest();
            Assert.Empty(NoviceQuest.Instance.Tasks);
            player.GoOn();
            Assert.False(player.SeesText("Cash Quest"));

            player.OpenQuest();
            // The window now shows the cash-out as taken, and clicking it must add neither a
            // second request nor a second event.
            player.ClickText("Taken");
            Assert.Equal(["FixTaskPP"], player.Cash.Asked);
            Assert.Single(player.EventsNamed("Novice_CashOut"));
        });
    }

    [Fact]
    public void Quest_begins_at_its_first_use_and_moves_on_only_when_its_window_opens() => Sandbox.Run(player =>
    {
        var board = Board.Open(player, "64", dealing: 64);
        player.Cash.RefuseAll();
        // Opening the board alone does not begin the quest; the value stays -1 until the first
        // card is played.
        Assert.Equal(-1, (int?)player.Save["NoviceDay"]);
        board.Play(0);
        Assert.Equal(10, (int?)player.Save["NoviceDay"]);

        // Five days away change nothing by themselves: the events that follow still count for the
        // first day's Combo6 task.
        player.PauseFor(TimeSpan.FromDays(5));
        Emit(Combo6, 3);
        player.Frame();
        Assert.Equal(3, (int?)player.Save["NoviceTask2Progress"]);

        player.OpenQuest();
        player.Choose(RK.PaypalClose);
        player.OpenQuest();
        // The first opening moves on by one day, not five, and clears the progress. The second
        // opening on the same date moves no further.
        Assert.Equal((1, 0), ((int?)player.Save["NoviceDayCounter"], (int?)player.Save["NoviceTask2Progress"]));
        Assert.True(player.SeesText("Watch ads") && !player.SeesImage(RK.PaypalCheck));
        Assert.Equal(player.Text("Day 2").X, player.Image(RK.PaypalPaypalBlueButton).X, precision: 1);
    });

    [Theory]
    [InlineData(CashStart.Normal, 1)]
    [InlineData(CashStart.Never, 0)]
    public void First_video_counts_if_the_service_is_ready(CashStart start, int counted) => Sandbox.Run(player =>
    {
        player.Cash.StartsAs = start;
        player.Preset("NoviceDay", 10);
        // Counter 1 is the second day, where WatchVideo is the second task with a goal of 30.
        player.Preset("NoviceDayCounter", 1);
        Board.Open(player);
        var nodes = XObj.LiveCount;
        Gs.Video.TryWatchVideo("any", _ => { });
        player.WatchVideo();
        player.Wait(0.3);

        Assert.Equal(counted, (int?)player.Save["NoviceTask2Progress"]);
        Assert.Equal(counted, player.Texts.Count(text => text.Name == "Cash Quest: WatchVideo 1 / 30"));
        player.Wait(2);
        // The message over the game has removed its objects by now.
        Assert.Equal(nodes, XObj.LiveCount);
    });

    [Fact]
    public void Ticker_types_one_announcement_after_another_and_leaves_no_task_behind() => Sandbox.Run(player =>
    {
        Ticker.InitTicker();
        var rotator = new CashOutRotator();
        var announcements = new HashSet<string>();
        for (var frame = 0; frame < 4000; frame++)
        {
            player.Frame(0.1);
            // Checked in every frame, so a message that started a task of its own would fail even
            // if it ended later.
            Assert.Equal(1, Goro.RunningCount);
            // The text grows letter by letter, so only a message that has reached its last word is
            // collected. The set keeps one copy of a message that stands for many frames.
            if (rotator.CurrentMessage.Get().EndsWith("ago."))
            {
                announcements.Add(rotator.CurrentMessage.Get());
                Assert.Matches(
                    @"^\p{Lu}.{1,9} cashout \$1,000 \d\d? seconds ago\.$",
                    rotator.CashoutTextOnLine.Get().Translation);
            }
        }

        // 4000 frames of 0.1 seconds make 400 seconds of play.
        Assert.InRange(announcements.Count, 8, 35);
        Assert.Equal(200, CashOutRotator.Names.Distinct().Count());
    });

    /// <summary>
    /// Sends single steps rather than one amount, because each call past the goal reports the day
    /// again and the first test counts those reports.
    /// </summary>
    private static void Emit(NoviceQuestType type, int times)
    {
        for (var i = 0; i < times; i++)
        {
            NoviceQuest.Instance.Emit(type, 1);
        }
    }
}
