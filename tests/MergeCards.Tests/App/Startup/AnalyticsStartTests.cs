/*
 * Runs PushAnalyticsStarter against a scripted SDK whose answers the test chooses and times. Run
 * wraps the device's SDKs before the game starts and hands the scripted one to the test together
 * with the player. Answers given on another thread must show no effect until the next
 * player.Frame, so the tests check the state both before and after that frame.
 */
using System.Threading;
using System.Threading.Tasks;
using MergeCards.App.Startup;
using MergeCards.Platform.Sdks;
using MergeCards.Testing;
using MergeCards.Testing.Sdks;

namespace MergeCards.Tests.App.Startup;

public sealed class AnalyticsStartTests
{
    [Fact]
    public void What_the_sdk_says_on_other_threads_takes_effect_on_the_main_one() => Run((player, sdk) =>
    {
        var check = new TaskCompletionSource<DependencyStatus>();
        sdk.Check = () => check.Task;
        PushAnalyticsStarter.Init();
        player.Frame();

        OnAnotherThread(() => check.SetResult(DependencyStatus.Available));
        // The check has already succeeded here, but the event is logged only when a frame runs.
        Assert.Empty(player.Host.Journal);
        player.Frame();

        OnAnotherThread(() => sdk.PushToken("first"));
        // Both tokens arrive between two frames; the later one must win.
        OnAnotherThread(() => sdk.PushToken("second"));
        Assert.Equal("", LocalStorage.PushToken);
        player.Frame();

        Assert.Equal("second", LocalStorage.PushToken);
        Assert.Equal(StandardEvents.AppOpen, Assert.Single(player.Host.Journal).Name);
    });

    [Theory]
    [InlineData("unavailable", "PushAnalyticsDependenciesError")]
    [InlineData("faulted", "PushAnalyticsDependenciesError")]
    [InlineData("cancelled", "PushAnalyticsDependenciesError")]
    [InlineData("throwing", "PushAnalyticsTryInitError")]
    public void A_failed_check_is_reported_once_and_nothing_is_subscribed(string failure, string report) =>
        Run((player, sdk) =>
        {
            // The first three hand back a finished task that does not say Available. The last
            // throws before there is a task, which is why it has a report of its own.
            sdk.Check = () => failure switch
            {
                "unavailable" => Task.FromResult(DependencyStatus.Unavailable),
                "faulted" => Task.FromException<DependencyStatus>(new IOException()),
                "cancelled" => Task.FromCanceled<DependencyStatus>(new CancellationToken(canceled: true)),
                _ => throw new IOException(),
            };

            PushAnalyticsStarter.Init();
            // The second frame gives a repeated report the chance to show.
            player.Frames(2);

            Assert.Single(player.Expect(report));
            Assert.False(sdk.HasListeners);
        });

    private static void Run(Action<Player, ScriptedPushAnalytics> body)
    {
        using var device = new TestDevice();
        device.WrapSdks = local => local.With(new ScriptedPushAnalytics(local.PushAnalytics));
        device.Run(player => body(player, (ScriptedPushAnalytics)Engine.Sdks.PushAnalytics));
    }

    private static void OnAnotherThread(ThreadStart action)
    {
        var thread = new Thread(action);
        thread.Start();
        // Waiting for the thread makes the order certain: the action is over, and only its
        // handover to the main thread is left for the next frame.
        thread.Join();
    }
}
