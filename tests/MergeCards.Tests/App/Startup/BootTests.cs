/*
 * Follows the game from Boot through its first frames, both when all goes well and when its data
 * is broken. xUnit makes a new instance per test, so each test has its own TestDevice, which
 * Dispose releases. Files and resources are placed on the device before Run, because the boot
 * reads them, and saved data is read back after Run has returned.
 */
using System.Text.Json.Nodes;
using MergeCards.App.Startup;
using MergeCards.Testing;

namespace MergeCards.Tests.App.Startup;

public sealed class BootTests : IDisposable
{
    private readonly TestDevice _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void The_game_starts_in_seven_frames_one_step_in_each() => _device.Run(player =>
    {
        player.Boot();

        // The frame in which each sign of progress is seen first.
        var seen = new Dictionary<string, int>();
        // Frame 1 shows no sign yet; the other six show one each.
        for (var frame = 1; frame <= 7; frame++)
        {
            player.Frame();
            Note("mapping", AssetManager.Instance().GetSpriteEntry(RK.UiClose)[0] is not null);
            Note("spinner", player.SeesImage(RK.UiWaitSpinner));
            Note("state", Gs.Ready());
            // A key without a translation reads as the key itself, so a difference means that the
            // table is loaded.
            Note("texts", L.OfKey("T_LOADING").Translation != "T_LOADING");
            // Needs the spinner to have been seen before; otherwise frame 1, which has none yet,
            // would count as the end of it.
            Note("spinner gone", seen.ContainsKey("spinner") && !player.SeesImage(RK.UiWaitSpinner));
            Note("music", player.Sounds.Contains("theme"));

            // TryAdd keeps the first frame in which a sign is present; the discard only makes the
            // expression a valid statement.
            void Note(string sign, bool present) => _ = present && seen.TryAdd(sign, frame);
        }

        Assert.Equal(
            ["2 mapping", "3 spinner", "4 state", "5 texts", "6 spinner gone", "7 music"],
            seen.Select(sign => $"{sign.Value} {sign.Key}"));
        Assert.Equal(60, player.Host.Application.TargetFrameRate);
    });

    [Fact]
    public void A_broken_translation_table_leaves_the_spinner_and_a_line_in_the_log()
    {
        _device.SetResource("bundle.localization", "[]");
        _device.Run(player =>
        {
            player.Boot();
            // Far more than the seven frames of a normal start, so the boot is stuck and not just
            // slow.
            player.Frames(30);

            Assert.Single(player.Expect("Local localization init failed: "));
            Assert.True(player.SeesImage(RK.UiWaitSpinner));
            Assert.Empty(player.Sounds);
            Assert.Empty(player.Events);
        });
    }

    [Theory]
    [InlineData("", 4)]
    [InlineData("player-1", 5)]
    public void Sessions_are_counted_only_for_a_registered_player(string userId, int sessions)
    {
        // The stored count is 4: an empty id must leave it there, and a filled one raises it to 5.
        File.WriteAllText(_device.PathOf("data.d.dt"), $$"""{"userId": "{{userId}}", "sessionId": 4}""");
        _device.Run(player =>
        {
            player.Boot();
            player.Frame();
        });

        // Read from the file, so the new count must have been saved and not only held in memory.
        Assert.Equal(sessions, (int)JsonNode.Parse(File.ReadAllText(_device.PathOf("data.d.dt")))!["sessionId"]!);
    }

    [Fact]
    public void A_second_root_leaves_the_first_in_charge() => _device.Run(player =>
    {
        var happened = new List<string>();
        GameScene.Instance!.OnPause += paused => happened.Add($"paused {paused}");
        Ticker.OnTick += () => happened.Add("tick");

        // Goes through its whole life while the first root is listening. A tick from its
        // FrameUpdate would show up in the list, and its Teardown must not clear Instance or
        // detach the first root.
        var second = new GameScene(player.Host.Platform);
        second.OnCreated();
        second.Boot();
        second.FrameUpdate();
        second.Teardown();
        player.PauseFor(TimeSpan.FromSeconds(1));
        player.Frame();

        Assert.Same(player.Game, GameScene.Instance);
        Assert.Equal(["paused True", "paused False", "tick"], happened);
    });

    [Fact]
    public void The_state_load_calls_back_in_its_second_frame_and_then_stops_the_executor() => _device.Run(player =>
    {
        var calls = 0;
        Preloader.StateLoad(() => calls++, progress: null);
        player.Frame();
        Assert.Equal(0, calls);
        player.Frame();
        Assert.Equal(1, calls);

        player.Frames(2);
        // The executor has stopped by now, so this step is not kept: even the Start below does not
        // run it, and calls stays at 1.
        PreloaderTaskExecutor.Submit(Preloader.SyncTask(() => calls++, "Too late"));
        player.Frames(2);
        PreloaderTaskExecutor.Start();
        player.Frames(2);
        Assert.Equal(1, calls);
    });
}
